/*
 * Publishes the desktop project into a temporary folder, checks that the needed files are there,
 * then starts the published program from an unrelated folder and reads the result file it writes.
 * Run starts both processes and returns exit code and output together, so a failed assertion can
 * show what the process said. RepositoryRoot supplies the project to publish and the stored
 * solution to play. The publish must succeed first, since the second process is its product.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Scampion.Desktop.Tests.Hosting;

/// <summary>
/// The game as a player installs it: published for linux-x64 into a folder of its own, then started from another
/// folder with no SDK in sight, playing a stored solution headless to its win.
/// </summary>
public sealed class PublishTests : IDisposable
{
    /// <summary>
    /// The limit applies to each process separately, so the publish and the game may take five
    /// minutes apiece.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);
    private readonly string _dir = Directory.CreateTempSubdirectory("scampion-publish-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [SkippableFact]
    public void A_published_linux_game_runs_from_its_own_folder_and_wins_a_stored_solution()
    {
        // A skip is reported as such only under SkippableFact; with a plain Fact the exception it
        // throws would count as a failure.
        Skip.IfNot(OperatingSystem.IsLinux() && RuntimeInformation.OSArchitecture == Architecture.X64, "publishes for linux-x64");
        var root = RepositoryRoot();
        var published = Path.Combine(_dir, "scampion");
        var (status, output) = Run("dotnet", root, "publish", Path.Combine(root, "src", "Scampion.Desktop"),
            "-c", "Release", "-r", "linux-x64", "-o", published, "-nologo", "-v", "q");
        Assert.True(status == 0, $"publish failed:\n{output}");
        // The list mixes files and folders, such as LICENSE and content/levels, so either kind of
        // match is accepted.
        foreach (var needed in new[] { "Scampion.Desktop", "LICENSE", "NOTICE.md", "content/levels", "content/art/app/icon.svg",
                     "share/applications/io.github.scampion.Scampion.desktop", "share/metainfo/io.github.scampion.Scampion.metainfo.xml" })
            Assert.True(File.Exists(Path.Combine(published, needed)) || Directory.Exists(Path.Combine(published, needed)), $"{needed} is not published");

        // from a folder that holds no content, with no SDK on the path: the published folder is enough
        var elsewhere = Directory.CreateDirectory(Path.Combine(_dir, "elsewhere")).FullName;
        var result = Path.Combine(elsewhere, "result.json");
        // Only the recorded inputs come from the repository; the level itself has to be found in
        // the published content.
        var solution = Path.Combine(root, "content", "levels", "solutions", "kitchen-0.json");
        (status, output) = Run(Path.Combine(published, "Scampion.Desktop"), elsewhere, "--headless", "--level", "kitchen/0",
            "--inputs", solution, "--result", result, "--data-dir", Path.Combine(elsewhere, "data"));
        Assert.True(status == 0, $"the published game failed:\n{output}");
        using var outcome = JsonDocument.Parse(File.ReadAllText(result));
        Assert.Equal("won", outcome.RootElement.GetProperty("outcome").GetString());
        Assert.Equal(3, outcome.RootElement.GetProperty("numCheese").GetInt32());
    }

    private static (int Status, string Output) Run(string program, string folder, params string[] args)
    {
        var info = new ProcessStartInfo(program) { WorkingDirectory = folder, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) info.ArgumentList.Add(a);
        // Publishing needs the SDK and so keeps the inherited environment; only the published game
        // gets the reduced one.
        if (program != "dotnet")
        {
            // the published game must not lean on an installed runtime
            info.Environment["PATH"] = "/usr/bin:/bin";
            info.Environment.Remove("DOTNET_ROOT");
        }
        using var process = Process.Start(info)!;
        // Both streams are drained while the process runs. Waiting first could hang, because a
        // child blocks once a pipe's buffer is full.
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            // A publish starts child processes of its own, so the whole tree is ended. The -1 then
            // fails the caller's check for status 0, with "timed out" as the output shown.
            process.Kill(entireProcessTree: true);
            return (-1, "timed out");
        }
        return (process.ExitCode, stdout.Result + stderr.Result);
    }

    private static string RepositoryRoot()
    {
        // Climbs from the test's output folder one parent at a time; Parent is null above the file
        // system's root, which ends the loop and leads to the exception.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Scampion.slnx"))) return dir.FullName;
        throw new InvalidOperationException("the repository root (Scampion.slnx) is not above the test folder");
    }
}
