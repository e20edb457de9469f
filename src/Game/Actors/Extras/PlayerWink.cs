namespace Brackenvole.Actors.Extras;

/// <summary>
/// Makes the face of its entity blink, after a short and a long wait in turn. The face is the picture on the
/// child NAME_Face.
/// </summary>
sealed class PlayerWink : Component
{
    Image? _face;
    string _open = "", _closed = "";
    float _openSeconds, _elapsed;

    public string PathPre { get; set; } = "PlayerFace/";
    public string RulesNormalEnd { get; set; } = "_Face";
    public string RulesEnd { get; set; } = "_Face_Closeeye";
    public string RulesObjEnd { get; set; } = "_Face";
    public float IntervalTime0 { get; set; } = 1;
    public float IntervalTime1 { get; set; } = 3;

    /// <summary>Seconds for which the eyes stay shut.</summary>
    public float CircleTime { get; set; } = 0.1f;

    protected override void OnStart()
    {
        var name = Entity.Name;
        (_open, _closed, _openSeconds) = (PathPre + name + RulesNormalEnd, PathPre + name + RulesEnd, IntervalTime0);
        _face = Entity.Subtree().FirstOrDefault(child => child.Name == name + RulesObjEnd)?.Get<Image>();
        Show(_open);
    }

    protected override void OnUpdate()
    {
        _elapsed += GameTime.Delta;
        if (_elapsed >= _openSeconds + CircleTime)
            (_elapsed, _openSeconds) = (0, _openSeconds <= IntervalTime0 ? IntervalTime1 : IntervalTime0);
        Show(_elapsed < _openSeconds ? _open : _closed);
    }

    void Show(string picture)
    {
        if (_face?.Atlas?.Find(picture) is not null) _face.Sprite = picture;
    }
}
