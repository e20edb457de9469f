namespace Brackenvole.Engine.Scene;

/// <summary>A handler that belongs to the tree it sits in, so that a copy of the tree gets its own.</summary>
interface ICopiedHandler
{
    Delegate CopyFor(Type handlerType, Func<Entity, Entity> twinOf);
}
