namespace Brackenvole.Battle.Extras;

/// <summary>An empty container with the shape of a page, to derive a covering window from.</summary>
class NBCoverWindow : Container
{
    /// <param name="args">For derived windows; this one takes none.</param>
    public NBCoverWindow(Dictionary<string, object?>? args) { }

    public virtual void Start() { }

    public virtual void Update() { }
}
