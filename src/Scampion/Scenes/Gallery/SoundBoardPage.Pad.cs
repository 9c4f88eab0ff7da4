/*
 * Turns one audio clip into a toggle button. Configure must run first; after that OnPadButton
 * starts or stops the sound through the world's audio manager, and Update sets the icon. The pad
 * asks the manager what is sounding instead of remembering it, so changes made elsewhere show up
 * too. Loops are the exception: they are counted per clip, so the pad also notes whether one of
 * the users is its own.
 */
using Scampion.Engine;

namespace Scampion;

internal static partial class SoundBoardPage
{
    /// <summary>
    /// One clip's button on the board. Its icon shows a pause sign while its sound plays, whoever started or
    /// stopped it (a level's end stopping every loop, another track taking over the music).
    /// </summary>
    internal sealed class Pad : Component
    {
        private SpriteRenderer? _icon;
        private Sprite? _idle, _playing;
        /// <summary>
        /// LoopUsers tells how many hold the clip's loop, not who; this flag keeps the pad from
        /// removing a loop that someone else registered.
        /// </summary>
        private bool _holdsLoop;

        public string Role { get; private set; } = "";
        public ScClipPlayKind Kind { get; private set; }
        public AudioClip? Clip { get; private set; }

        public void Configure(string role, ScClipPlayKind kind, SpriteRenderer? icon)
        {
            Role = role;
            Kind = kind;
            _icon = icon;
            // The icon's present picture becomes the idle one, so it must already be set when
            // Configure is called.
            _idle = icon?.Sprite;
            _playing = World.Assets.GetSprite("ui/icon-pause");
            Clip = Manager.GetClip(role);
        }

        private ScAudioManager Manager => ScAudioManager.For(World);

        /// <summary>Whether this pad's sound is playing or held by the manager for it right now.</summary>
        public bool IsSounding
        {
            get
            {
                // A paused stoppable sound counts as sounding, so a press stops it rather than
                // starting it over. Music goes by role, not clip: every role but the menu's reads
                // the game music flag. One-shots always give false.
                var m = Manager;
                return Kind switch
                {
                    ScClipPlayKind.Loop => _holdsLoop && m.LoopUsers(Clip) > 0,
                    ScClipPlayKind.Stoppable => Clip != null && m.stoppableSFXAudioSource.Clip == Clip
                        && (m.stoppableSFXAudioSource.IsPlaying || m.stoppableSFXAudioSource.IsPaused),
                    ScClipPlayKind.Music => Role == ScClipRoles.menuBgMusic ? m.playingMenuBgMusic : m.playingGameBgMusic,
                    _ => false,
                };
            }
        }

        // what the pad's button calls
        internal void OnPadButton()
        {
            var m = Manager;
            // Read once, before anything changes, so the guards below all judge the state at the
            // moment of the press. In each pair the guarded case must come before the plain one.
            bool sounding = IsSounding;
            switch (Kind)
            {
                case ScClipPlayKind.Loop when sounding:
                    m.RemoveLoopedSoundSourceForEffect(Clip);
                    _holdsLoop = false;
                    break;
                case ScClipPlayKind.Loop:
                    // Without a clip nothing is registered, so the flag must not be set either.
                    if (Clip == null) return;
                    m.RegisterLoopedSoundSourceForEffect(Clip, 1);
                    _holdsLoop = true;
                    break;
                case ScClipPlayKind.Stoppable when sounding:
                    m.StopStoppableSoundEffect(Clip, false);
                    break;
                case ScClipPlayKind.Stoppable:
                    m.PlayStoppableSoundEffect(Clip);
                    break;
                case ScClipPlayKind.Music when sounding:
                    m.StopBackgroundMusic();
                    break;
                case ScClipPlayKind.Music when Role == ScClipRoles.menuBgMusic:
                    m.StartMenuBackgroundMusic();
                    break;
                case ScClipPlayKind.Music:
                    m.StartGameBackgroundMusic();
                    break;
                // One-shots have no stop: each press plays the clip again.
                default:
                    m.PlayOneShotSFX(Clip, 1);
                    break;
            }
        }

        protected override void Update()
        {
            // a loop force-stopped elsewhere is no longer this pad's to remove
            if (_holdsLoop && Manager.LoopUsers(Clip) == 0) _holdsLoop = false;
            if (_icon == null) return;
            var want = IsSounding && Kind != ScClipPlayKind.OneShot ? _playing : _idle;
            // The sprite is assigned only when it differs, not on every frame.
            if (_icon.Sprite != want) _icon.Sprite = want;
        }

        protected override void OnDestroy()
        {
            // leaving the page silences what it started
            if (ScAudioManager.ExistingIn(World) is not { } m) return;
            // The count is checked again because the loop may have been stopped since the last
            // Update. The other two branches go by what is sounding now, whoever started it.
            if (_holdsLoop && m.LoopUsers(Clip) > 0) m.RemoveLoopedSoundSourceForEffect(Clip);
            else if (Kind == ScClipPlayKind.Stoppable && IsSounding) m.StopStoppableSoundEffect(Clip, false);
            else if (Kind == ScClipPlayKind.Music && IsSounding) m.StopBackgroundMusic();
            _holdsLoop = false;
        }
    }
}
