namespace Brackenvole.Battle.Pages;

/// <summary>What fills the sprite stage; there is at most one at a time.</summary>
abstract class NBPage : Container
{
    protected NBPage() => Logger.Log(GetType().Name);

    public NBPageConflictType conflictType { get; set; }
    public NBPageFrom pageFrom { get; set; }

    /// <summary>Runs once, before the page goes on the stage.</summary>
    public virtual void Start() { }

    /// <summary>Runs in every frame in which this is the current page.</summary>
    public virtual void Update() { }
}
