using Brackenvole.Engine.Scene;

namespace Brackenvole.Engine.Widgets.Pictures;

/// <summary>Plays the pictures named by a prefix and 1, 2, 3 ... on its entity's <see cref="Image"/>. It ignores the time scale.</summary>
public sealed class Flipbook : Component
{
    readonly List<string> _frames = [];
    string? _listedPrefix;
    float _position;

    public string Prefix { get; set; } = "";
    public float FramesPerSecond { get; set; } = 8;
    public bool Loops { get; set; } = true;

    /// <summary>Raised when the last frame of a run that does not loop has had its time.</summary>
    public Action? Finished { get; set; }

    public bool IsPlaying { get; private set; } = true;

    public Image Image => Entity.GetOrAdd<Image>();

    /// <summary>Shows the first frame and plays from there.</summary>
    public void Restart()
    {
        (_listedPrefix, _position, IsPlaying) = (Prefix, 0, true);
        _frames.Clear();
        while (Prefix != "" && Image.Find(Prefix + (_frames.Count + 1)) is { } frame) _frames.Add(frame.Name);
        if (_frames.Count > 0) Show(0);
        else if (Prefix != "") Image.Sprite = Prefix + 1;
    }

    protected override void OnEnable()
    {
        if (_listedPrefix != Prefix) Restart();
    }

    protected override void OnUpdate()
    {
        if (_listedPrefix != Prefix) Restart();
        if (!IsPlaying) return;
        var before = (int)_position;
        _position += FramesPerSecond * GameTime.Step;
        if (_position >= _frames.Count && !Loops)
        {
            IsPlaying = false;
            Finished?.Invoke();
        }
        else if ((int)_position != before && _frames.Count > 0)
        {
            Show((int)(_position %= _frames.Count));
        }
    }

    void Show(int frame)
    {
        Image.Sprite = _frames[frame];
        Image.FitToPicture();
    }
}
