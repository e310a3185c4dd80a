namespace Tarnwick.Platform.Ui;

/// <summary>An icon, as large as fits the element without changing its shape.</summary>
public sealed class Picture : Graphic
{
    /// <summary>The icon's name; with none, nothing is drawn.</summary>
    public string? Icon { get; set; }

    /// <summary>Fills the element whatever its shape: for soft washes of colour.</summary>
    public bool Stretches { get; set; }

    /// <summary>Faces the other way in a right-to-left language, as an arrow between two things must.</summary>
    public bool Mirrors { get; set; }
}
