namespace Brackenvole.Actors.Behaviour;

/// <summary>A sequence of actions, each a code and its parameters.</summary>
sealed class AIEvent : List<int[]>
{
    public AIEvent Clone() => [.. this];
}
