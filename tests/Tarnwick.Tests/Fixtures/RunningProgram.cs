/*
 * Starts the built program through dotnet, collects what it prints and cleans up after it. A test
 * may ask it to close, then calls WaitForExit for the exit code and both outputs, and disposes it
 * to end the process and delete its folder. Both streams are read from the start, since a full
 * pipe would block the program.
 */
using System.Diagnostics;
using Tarnwick.Desktop;

namespace Tarnwick.Tests;

/// <summary>The real program in a process of its own, with a data folder that goes when it does.</summary>
internal sealed class RunningProgram : IDisposable
{
    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;

    public RunningProgram(string? display, string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(GameWindow).Assembly.Location, "--data-dir", Folder.FullName, .. arguments]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        start.Environment["SDL_VIDEO_DRIVER"] = display is null ? null : "x11";
        start.Environment["WAYLAND_DISPLAY"] = "none";
        // Applied last, so a caller's value wins over the display settings above.
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start) ?? throw new InvalidOperationException("The program did not start.");
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    public DirectoryInfo Folder { get; } = Directory.CreateTempSubdirectory("tarnwick-");

    /// <summary>Asks it to close, as the desktop does when the player logs out.</summary>
    public void AskToClose() => Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]).WaitForExit();

    public (int ExitCode, string Output, string Errors) WaitForExit()
    {
        // The exit is awaited first, so a hung program fails here after a minute instead of
        // blocking on Result.
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(60)), "The program did not end.");
        return (process.ExitCode, output.Result, errors.Result);
    }

    public void Dispose()
    {
        // The process must be gone before its folder is deleted, as it could still be writing
        // there.
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        Folder.Delete(recursive: true);
    }
}
