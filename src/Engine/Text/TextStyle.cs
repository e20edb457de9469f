namespace Brackenvole.Engine.Text;

/// <summary>Where a line stands within its box.</summary>
public enum TextAlign { Left, Centre, Right }

/// <summary>How a text is set in its box.</summary>
public readonly record struct TextStyle(float Size)
{
    public TextAlign Align { get; init; } = TextAlign.Centre;

    /// <summary>Whether a line that is too long is broken.</summary>
    public bool Wrap { get; init; } = true;

    /// <summary>The size down to which the text shrinks to fit its box; 0 keeps it as it is.</summary>
    public float MinSize { get; init; }

    /// <summary>From one baseline to the next, as a share of the size.</summary>
    public float LineHeight { get; init; } = 1.22f;

    /// <summary>Whether colour and link tags and backslash-n are read. Off for what a player typed.</summary>
    public bool Markup { get; init; } = true;
}
