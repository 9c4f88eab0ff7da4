/*
 * Checks where a shared result picture goes and what the player is told. PicturesFolder is tested
 * with an environment passed in as a function and a temporary home folder, so the machine's own
 * settings play no part. ResultPicture.Share is then run in a MainMenuFixture with a
 * RecordingTaker registered as the picture service, which notes the path and reports success or
 * failure as told.
 */
using Scampion.App;
using Scampion.Links;
using Scampion.Screens.PopUps;
using Scampion.Tests.MainMenu;
using Scampion.Tests.State;
using Scampion.Vocabulary;

namespace Scampion.Tests.Links;

/// <summary>Sharing a result saves its picture in the player's pictures folder and says where.</summary>
public sealed class ResultPictureTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each gets its own empty home, and Dispose
    /// removes it with whatever the case created inside.
    /// </summary>
    private readonly string _home = Directory.CreateTempSubdirectory("scampion-pictures-").FullName;

    public void Dispose() => Directory.Delete(_home, recursive: true);

    /// <summary>
    /// Writes no file: the path is recorded even when the taker reports failure, so both cases can
    /// compare it with the notice.
    /// </summary>
    private sealed class RecordingTaker(bool works) : IPictureTaker
    {
        public List<string> Saved { get; } = [];
        public bool SavePicture(string path)
        {
            Saved.Add(path);
            return works;
        }
    }

    /// <summary>
    /// HOME in an expected value stands for the temporary home. A relative path is refused from
    /// either source, so the fourth case ends with null although both are set.
    /// </summary>
    [Theory]
    [InlineData("/srv/pics", null, "/srv/pics")]
    [InlineData(null, "XDG_PICTURES_DIR=\"$HOME/Bilder\"", "HOME/Bilder")]
    [InlineData(null, "# a comment\nXDG_DESKTOP_DIR=\"$HOME/Desktop\"\nXDG_PICTURES_DIR=\"$HOME/Images\"\n", "HOME/Images")]
    [InlineData("relative/pics", "XDG_PICTURES_DIR=\"also/relative\"", null)]
    [InlineData(null, null, null)]
    public void The_XDG_pictures_folder_is_read_from_the_environment_then_user_dirs(string? env, string? userDirs, string? expected)
    {
        Directory.CreateDirectory(Path.Combine(_home, ".config"));
        if (userDirs != null) File.WriteAllText(Path.Combine(_home, ".config", "user-dirs.dirs"), userDirs);
        var found = PicturesFolder.FromXdg(name => name == "XDG_PICTURES_DIR" ? env : null, _home);
        Assert.Equal(expected?.Replace("HOME", _home, StringComparison.Ordinal), found);
    }

    [Fact]
    public void Without_an_XDG_folder_the_pictures_go_to_Pictures_at_home_made_when_missing()
    {
        // Just HOME is answered and the new home holds no user-dirs file, so both XDG sources come
        // up empty and the fallback is used.
        var folder = PicturesFolder.Find(name => name == "HOME" ? _home : null);
        if (!OperatingSystem.IsLinux()) return;
        Assert.Equal(Path.Combine(_home, "Pictures"), folder);
        Assert.True(Directory.Exists(folder));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shared_result_is_saved_with_the_set_level_and_time_and_the_notice_says_where(bool works)
    {
        using var f = new MainMenuFixture();
        var taker = new RecordingTaker(works);
        f.World.Services.Register<IPictureTaker>(taker);
        var level = StateFixtures.Set(SetID.LivingRoom, 5).Levels[3];
        string? path = ResultPicture.Share(f.World, level, () => _home);
        var saved = Assert.Single(taker.Saved);
        Assert.StartsWith(_home, saved, StringComparison.Ordinal);
        // The level's index 3 appears as 4 in the name, since players count from one.
        Assert.Matches(@"Scampion livingroom 4 \d{4}-\d\d-\d\d \d\d-\d\d-\d\d\.png$", saved);
        var notice = Assert.IsType<ConfirmationPopUp>(f.UI.PopUpManager.CurrentPopUp);
        // On failure the path comes back null, yet a notice still shows, without naming a file
        // that was not saved.
        Assert.Equal(works ? saved : null, path);
        Assert.Equal(works, notice.TextLabel!.Text.Contains(saved, StringComparison.Ordinal));
    }
}
