using System.ComponentModel;
using System.Diagnostics;
using SDL;
using Tarnwick.Desktop;

namespace Tarnwick.Playtest;

/// <summary>An X server without a screen, for machines that have none.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;
    private readonly Process? windowManager;
    private readonly int width;
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tarnwick-display-");

    /// <summary>With a window manager, windows get a frame and a title bar, and clicks pass through its grabs, as on a desktop.</summary>
    public VirtualDisplay(int width, int height, bool withWindowManager = false)
    {
        this.width = width;
        var start = new ProcessStartInfo(
            "Xvfb",
            [
                "-displayfd",
                "1",
                "-nolisten",
                "tcp",
                "-noreset",
                "-fbdir",
                folder.FullName,
                "-screen",
                "0",
                $"{width}x{height}x24",
            ]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            server = Process.Start(start) ?? throw new Win32Exception();
        }
        catch (Win32Exception)
        {
            throw new StartupException("There is no display, and Xvfb is not installed to stand in for one.");
        }
        server.BeginErrorReadLine();
        Name = $":{server.StandardOutput.ReadLine() ?? throw new StartupException("Xvfb did not start.")}";
        if (withWindowManager)
            windowManager = StartWindowManager();
    }

    /// <summary>Returns once it is ready, so that it frames every window that opens after.</summary>
    private Process StartWindowManager()
    {
        var ready = Path.Combine(folder.FullName, "managed");
        var start = new ProcessStartInfo("openbox", ["--startup", $"touch {ready}"])
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        Process manager;
        try
        {
            manager = Process.Start(start) ?? throw new Win32Exception();
        }
        catch (Win32Exception)
        {
            throw new StartupException("A window manager was asked for, and openbox is not installed to be one.");
        }
        manager.BeginOutputReadLine();
        manager.BeginErrorReadLine();
        for (var waited = Stopwatch.StartNew(); !File.Exists(ready); Thread.Sleep(20))
        {
            if (manager.HasExited || waited.Elapsed > TimeSpan.FromSeconds(20))
                throw new StartupException("openbox did not start.");
        }
        return manager;
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    private string ScreenFile => Path.Combine(folder.FullName, "Xvfb_screen0");

    /// <summary>Starts one for this process's windows, unless they have somewhere to go already.</summary>
    public static VirtualDisplay? StartIfNeeded(int width, int height)
    {
        static bool IsSet(string name) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name));
        if (!OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY"))
            return null;
        var display = new VirtualDisplay(width, height);
        // Native libraries do not see what Environment sets.
        _ = SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        return display;
    }

    /// <summary>What is on the screen now: a short header, then four bytes to a pixel.</summary>
    public byte[] Capture() => File.ReadAllBytes(ScreenFile);

    /// <summary>
    /// Whether the bottom of the window is one colour, as it is only before a first frame and while loading. A window
    /// that a window manager framed ends some rows above the bottom of the screen.
    /// </summary>
    public bool IsPlainAtBottom(int rowsAbove = 0)
    {
        using var screen = File.OpenHandle(ScreenFile, share: FileShare.ReadWrite);
        Span<byte> row = stackalloc byte[4 * 1280];
        RandomAccess.Read(screen, row, RandomAccess.GetLength(screen) - row.Length - rowsAbove * 4L * width);
        return row[..^4].SequenceEqual(row[4..]);
    }

    /// <summary>Works the real keyboard and mouse with an xdotool command, and returns what it printed.</summary>
    public string Send(string command)
    {
        using var xdotool =
            Process.Start(
                new ProcessStartInfo("xdotool", command)
                {
                    Environment = { ["DISPLAY"] = Name },
                    RedirectStandardOutput = true,
                }
            ) ?? throw new InvalidOperationException("xdotool did not start.");
        var printed = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        if (xdotool.ExitCode != 0)
            throw new InvalidOperationException($"\"xdotool {command}\" failed.");
        return printed;
    }

    public void Dispose()
    {
        windowManager?.Kill();
        windowManager?.WaitForExit();
        windowManager?.Dispose();
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
