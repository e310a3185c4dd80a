/*
 * Reads the command line, runs the game loop with the chosen data directory and touch setting, and
 * returns the exit code.
 */
using System.CommandLine;
using Tarnwick.Desktop;

var dataDirectory = new Option<string>("--data-dir")
{
    Description = "Where saves and settings are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Tarnwick"
        ),
};
var touch = new Option<bool>("--touch") { Description = "Shows the on-screen controls and makes the mouse a finger." };

var root = new RootCommand("Tarnwick: you, an old camper van and the Wayfen valley.") { dataDirectory, touch };
root.SetAction(parsed =>
{
    // A StartupException is expected, so the player gets its message alone and the exit code is 1.
    // Other exceptions are not handled here.
    try
    {
        GameLoop.Run(parsed.GetRequiredValue(dataDirectory), parsed.GetValue(touch));
        return 0;
    }
    catch (StartupException missing)
    {
        Console.Error.WriteLine(missing.Message);
        return 1;
    }
});
return root.Parse(args).Invoke();
