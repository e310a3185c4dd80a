using System.Text.Json.Nodes;

namespace Tarnwick.Playtest;

/// <summary>How a command went: its figures and its errors, which end its output as one line of JSON.</summary>
public sealed class Report
{
    private int errors;

    private Report() { }

    public JsonObject Figures { get; } = [];

    public bool IsClean => errors == 0;

    /// <summary>Runs a command and gives its exit code, which is 1 if it threw, failed or logged an error.</summary>
    public static int Run(string command, Action<Report> body)
    {
        var report = new Report();
        report.Figures["command"] = command;
        report.Attempt(() => body(report));
        report.Figures["errors"] = report.errors;
        report.Figures["ok"] = report.errors == 0;
        Console.WriteLine(report.Figures.ToJsonString());
        return report.errors == 0 ? 0 : 1;
    }

    /// <summary>Prints an engine's warnings and errors, and counts the errors against the run.</summary>
    public Engine Watch(Engine engine)
    {
        engine.Journal.Written += (level, text) =>
        {
            if (level == LogLevel.Error)
                Fail(text);
            else if (level == LogLevel.Warning)
                Console.Error.WriteLine($"warning: {text}");
        };
        return engine;
    }

    /// <summary>Runs a piece of work whose failure should not stop the rest.</summary>
    public void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (Exception fault)
        {
            Fail(fault is Desktop.StartupException ? fault.Message : fault.ToString());
        }
    }

    public void Fail(string why)
    {
        errors++;
        Console.Error.WriteLine($"error: {why}");
    }
}
