/*
 * Copies a tree in two passes. CopyShape first builds all the entities and components and records
 * each source with its twin; only then are the values copied, since a reference may point to any
 * part of the tree. The copy is activated last, so its components are first notified when their
 * values are in place.
 */
using System.Collections;

namespace Brackenvole.Engine.Scene;

public sealed partial class Entity
{
    /// <summary>
    /// Copies this entity and everything below it. Components are made anew and take over their <see cref="ComponentValue"/>s;
    /// a reference into the tree then points into the copy. Handlers that code attached are left behind.
    /// </summary>
    public Entity Copy(Entity? parent)
    {
        var twins = new Dictionary<object, object>();
        var copy = CopyShape(null, twins);
        foreach (var (source, twin) in twins)
        {
            if (source is not Component) continue;
            foreach (var value in ComponentValue.Of(source.GetType())) value.Set(twin, CopyValue(value.Get(source), twins));
        }
        copy.SetParent(parent);
        copy.SetActive(IsActiveItself);
        return copy;
    }

    Entity CopyShape(Entity? parent, Dictionary<object, object> twins)
    {
        // The top copy has no parent yet and starts inactive, which keeps everything below it
        // inactive too, although the children take over their own flag at once.
        var copy = new Entity(Name, parent, parent is not null && IsActiveItself)
        {
            Position = Position,
            Scale = Scale,
            Rotation = Rotation,
        };
        twins[this] = copy;
        foreach (var component in _components)
        {
            twins[component] = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
        }
        foreach (var child in _children) child.CopyShape(copy, twins);
        return copy;
    }

    static object? CopyValue(object? value, Dictionary<object, object> twins)
    {
        switch (value)
        {
            case Entity or Component:
                // A reference to something outside the copied tree has no twin and stays as it is.
                return twins.GetValueOrDefault(value, value);
            case Delegate handlers:
                // A handler whose target is not an ICopiedHandler becomes null, which Combine
                // leaves out; if none remain, the value is null.
                return Delegate.Combine([.. handlers.GetInvocationList().Select(handler =>
                    (handler.Target as ICopiedHandler)?.CopyFor(handlers.GetType(), entity => (Entity)CopyValue(entity, twins)!))]);
            case IList items:
                var list = (IList)(items is Array array ? array.Clone() : Activator.CreateInstance(items.GetType(), items)!);
                for (var i = 0; i < list.Count; i++) list[i] = CopyValue(list[i], twins);
                return list;
            default:
                return value;
        }
    }
}
