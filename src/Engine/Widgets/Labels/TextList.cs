using Brackenvole.Engine.Scene;

namespace Brackenvole.Engine.Widgets.Labels;

/// <summary>A log of paragraphs on its entity's <see cref="Label"/>, newest last.</summary>
public sealed class TextList : Component
{
    readonly List<string> _paragraphs = [];

    /// <summary>Beyond this many, the oldest are dropped.</summary>
    public int Capacity { get; set; } = 50;

    public void Add(string paragraph)
    {
        _paragraphs.Add(Label.Translate(paragraph));
        _paragraphs.RemoveRange(0, Math.Max(0, _paragraphs.Count - Capacity));
        Show();
    }

    void Show() => Entity.GetOrAdd<Label>().Text = string.Join('\n', _paragraphs);
}
