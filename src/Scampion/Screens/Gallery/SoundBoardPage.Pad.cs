/*
 * Ties one sound board button to the audio manager. Configure binds the pad to a role and its
 * clip, OnPadButton starts or stops the sound, and Update redraws the icon. Apart from a flag for
 * its own hold on a loop, the pad keeps no playing state: IsSounding asks the manager afresh, so
 * changes made elsewhere show up on the next update. Configure has to come first, since the rest
 * depends on the role, kind and clip it sets.
 */
using Scampion.Audio;
using Scampion.Engine;

namespace Scampion.Screens.Gallery;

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
        /// True from this pad registering its loop until it removes it or finds it has no users
        /// left. The manager's user count alone can't tell this pad's hold from another user's.
        /// </summary>
        private bool _holdsLoop;

        public string Role { get; private set; } = "";
        public ClipPlayKind Kind { get; private set; }
        public AudioClip? Clip { get; private set; }

        public void Configure(string role, ClipPlayKind kind, SpriteRenderer? icon)
        {
            Role = role;
            Kind = kind;
            _icon = icon;
            // The resting picture is whatever the icon shows now, so configure the pad before the
            // pause sign can be on it.
            _idle = icon?.Sprite;
            _playing = World.Assets.GetSprite("ui/icon-pause");
            Clip = Manager.GetClip(role);
        }

        private AudioManager Manager => AudioManager.For(World);

        /// <summary>Whether this pad's sound is playing or held by the manager for it right now.</summary>
        public bool IsSounding
        {
            // A loop counts only if this pad holds it and the manager still has users for it.
            // Stoppable effects share one source, so its clip must be this pad's, and a paused one
            // still counts as sounding. One-shots report false, so each press plays them again.
            get
            {
                var m = Manager;
                return Kind switch
                {
                    ClipPlayKind.Loop => _holdsLoop && m.LoopUsers(Clip) > 0,
                    ClipPlayKind.Stoppable => Clip != null && m.StoppableSFXAudioSource.Clip == Clip
                        && (m.StoppableSFXAudioSource.IsPlaying || m.StoppableSFXAudioSource.IsPaused),
                    ClipPlayKind.Music => Role == ClipRoles.MenuBgMusic ? m.PlayingMenuBgMusic : m.PlayingGameBgMusic,
                    _ => false,
                };
            }
        }

        // what the pad's button calls
        internal void OnPadButton()
        {
            var m = Manager;
            // Read once before anything changes. In the switch, the "when sounding" cases must
            // stay above the plain case of the same kind, or a second press would start the sound
            // again instead of stopping it.
            bool sounding = IsSounding;
            switch (Kind)
            {
                case ClipPlayKind.Loop when sounding:
                    m.RemoveLoopedSoundSourceForEffect(Clip);
                    _holdsLoop = false;
                    break;
                case ClipPlayKind.Loop:
                    // Without a clip nothing is registered, so the hold flag must stay false.
                    if (Clip == null) return;
                    m.RegisterLoopedSoundSourceForEffect(Clip, 1);
                    _holdsLoop = true;
                    break;
                case ClipPlayKind.Stoppable when sounding:
                    m.StopStoppableSoundEffect(Clip, false);
                    break;
                case ClipPlayKind.Stoppable:
                    m.PlayStoppableSoundEffect(Clip);
                    break;
                case ClipPlayKind.Music when sounding:
                    m.StopBackgroundMusic();
                    break;
                case ClipPlayKind.Music when Role == ClipRoles.MenuBgMusic:
                    m.StartMenuBackgroundMusic();
                    break;
                // Music of any role but the menu's is taken as the game's, matching the test in
                // IsSounding.
                case ClipPlayKind.Music:
                    m.StartGameBackgroundMusic();
                    break;
                default:
                    m.PlayOneShotSFX(Clip, 1);
                    break;
            }
        }

        protected override void Update()
        {
            // a loop force-stopped elsewhere is no longer this pad's to remove
            if (_holdsLoop && Manager.LoopUsers(Clip) == 0) _holdsLoop = false;
            // Comes after the loop check, so the hold flag is kept right even on a pad without an
            // icon.
            if (_icon == null) return;
            var want = IsSounding && Kind != ClipPlayKind.OneShot ? _playing : _idle;
            if (_icon.Sprite != want) _icon.Sprite = want;
        }

        /// <summary>
        /// Looks for an existing manager instead of using the Manager property, and does nothing
        /// when the world has none.
        /// </summary>
        protected override void OnDestroy()
        {
            // leaving the page silences what it started
            if (AudioManager.ExistingIn(World) is not { } m) return;
            // Gives up only this pad's own hold, and only while the loop still has users.
            // One-shots match no branch and are left to finish.
            if (_holdsLoop && m.LoopUsers(Clip) > 0) m.RemoveLoopedSoundSourceForEffect(Clip);
            else if (Kind == ClipPlayKind.Stoppable && IsSounding) m.StopStoppableSoundEffect(Clip, false);
            else if (Kind == ClipPlayKind.Music && IsSounding) m.StopBackgroundMusic();
            _holdsLoop = false;
        }
    }
}
