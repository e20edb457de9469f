/*
 * Finds by reflection what can be set on a component type and keeps the result by type, so that
 * later calls skip the search. Entity.Copy reads each value from a source component and sets it on
 * its twin.
 */
using System.Reflection;

namespace Brackenvole.Engine.Scene;

/// <summary>A public, writable field or property of a component: what a layout can set and a copy takes over.</summary>
sealed record ComponentValue(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;

    static Dictionary<Type, ComponentValue[]> s_known = [];

    public static ComponentValue[] Of(Type type)
    {
        if (s_known.TryGetValue(type, out var known)) return known;
        var fields = type.GetFields(Public)
            .Where(field => !field.IsInitOnly && !field.IsDefined(typeof(TransientAttribute)))
            .Select(field => new ComponentValue(field.Name, field.FieldType, field.GetValue, field.SetValue));
        var properties = type.GetProperties(Public)
            .Where(property => property is { CanRead: true, SetMethod.IsPublic: true } && !property.IsDefined(typeof(TransientAttribute)))
            .Select(property => new ComponentValue(property.Name, property.PropertyType, property.GetValue, property.SetValue));
        // Fields come first, so when a copy sets the values in this order, a property's setter
        // finds the public fields already filled.
        return s_known[type] = [.. fields, .. properties];
    }
}
