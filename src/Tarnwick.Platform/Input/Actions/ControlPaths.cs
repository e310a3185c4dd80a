using System.Globalization;
using System.Text.RegularExpressions;

namespace Tarnwick.Platform.Input;

/// <summary>Reads a control. One with a single value gives it in X.</summary>
internal delegate Vector2 ControlReader(InputState input);

/// <summary>Turns the paths and processors of bindings into readers of the keyboard, mouse and gamepad.</summary>
internal static class ControlPaths
{
    private const float DeadZone = 0.15f;

    /// <summary>None for a control of any other device.</summary>
    public static ControlReader? Resolve(string path) =>
        path.Split('/') switch
        {
            ["<Keyboard>", var key] => Button(key.Replace("Arrow", "")),
            ["<Mouse>", "delta"] => input => input.MouseDelta,
            ["<Gamepad>", var button] when button.StartsWith("button") => Button(button.Replace("button", "Pad")),
            ["<Gamepad>", var trigger] => HalfAxis(trigger, 1),
            ["<Gamepad>", var stick, var way] => HalfAxis(
                stick.Replace("Stick", way is "left" or "right" ? "X" : "Y"),
                way is "left" or "down" ? -1 : 1
            ),
            _ => null,
        };

    /// <summary>The direction in which a composite's part pushes its value.</summary>
    public static Vector2 WayOf(string part) =>
        part.ToLowerInvariant() switch
        {
            "positive" or "right" => Vector2.UnitX,
            "negative" or "left" => -Vector2.UnitX,
            "up" => Vector2.UnitY,
            "down" => -Vector2.UnitY,
            _ => throw new FormatException($"A composite binding has no part \"{part}\"."),
        };

    public static ControlReader Processed(ControlReader read, Binding binding)
    {
        var (lowest, factor) = (
            Parameter(binding.Path, "minValue", float.MinValue),
            Parameter(binding.Processors, "factor", 1)
        );
        var scale = factor * new Vector2(Parameter(binding.Processors, "x", 1), Parameter(binding.Processors, "y", 1));
        return input => Vector2.Max(read(input), new Vector2(lowest)) * scale;
    }

    private static float Parameter(string text, string name, float otherwise) =>
        Regex.Match(text, $@"[(,]{name}=([-\d.]+)") is { Success: true } match
            ? float.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture)
            : otherwise;

    private static ControlReader? Button(string name) =>
        Enum.TryParse<Key>(name, ignoreCase: true, out var key) ? input => new(input.IsDown(key) ? 1 : 0, 0) : null;

    // Every analogue control has the dead zone, as none comes back exactly to rest.
    private static ControlReader? HalfAxis(string name, float sign) =>
        Enum.TryParse<PadAxis>(name, ignoreCase: true, out var axis)
            ? input => new(Scalar.Fraction(DeadZone, 1, sign * input.Axis(axis)), 0)
            : null;
}
