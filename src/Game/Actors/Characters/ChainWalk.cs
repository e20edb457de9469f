namespace Brackenvole.Actors.Characters;

/// <summary>A character and the members behind it, living or dead, for a foreach that makes no garbage.</summary>
struct ChainWalk(NBCharacter? first)
{
    NBCharacter? _coming = first;

    public NBCharacter Current { get; private set; } = null!;

    public readonly ChainWalk GetEnumerator() => this;

    public bool MoveNext()
    {
        if (_coming is null) return false;
        (Current, _coming) = (_coming, _coming.prev);
        return true;
    }
}
