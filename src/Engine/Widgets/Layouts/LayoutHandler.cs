using System.Reflection;
using Brackenvole.Engine.Scene;

namespace Brackenvole.Engine.Widgets.Layouts;

/// <summary>
/// A method that a layout binds by name. It takes nothing, or the entity that raised the event. Its component is looked for at the
/// moment of the call, from <paramref name="start"/> upwards and then anywhere, since a screen's class is attached after loading.
/// </summary>
sealed class LayoutHandler(Entity sender, Entity start, MethodInfo method) : ICopiedHandler
{
    const BindingFlags AnyMethod = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <param name="name">"Method" of a component at or above the start or of the owner, or "Class.Method".</param>
    public static Delegate Bind(Type handlerType, Entity sender, Entity start, string name, Type? owner)
    {
        var dot = name.IndexOf('.');
        var types = dot >= 0 ? Layout.TypesNamed(name[..dot]) : Upwards(start).Select(component => component.GetType()).Append(owner);
        var method = types.SelectMany(type => type?.GetMethods(AnyMethod) ?? [])
            .FirstOrDefault(method => method.Name == name[(dot + 1)..] && Fits(method))
            ?? throw new FormatException($"there is no handler \"{name}\" that takes nothing or an Entity");
        return new LayoutHandler(sender, start, method).As(handlerType);
    }

    public Delegate CopyFor(Type handlerType, Func<Entity, Entity> twinOf) =>
        new LayoutHandler(twinOf(sender), twinOf(start), method).As(handlerType);

    static bool Fits(MethodInfo method) =>
        method.GetParameters() is var parameters && (parameters is [] || parameters is [var only] && only.ParameterType == typeof(Entity));

    static IEnumerable<Component> Upwards(Entity? entity) => entity is null ? [] : entity.Components.Concat(Upwards(entity.Parent));

    Delegate As(Type handlerType)
    {
        Delegate[] forms =
        [
            new Action(Call), new Action<Entity>(Call), new Action<bool>(Call), new Action<float>(Call),
            new Action<Entity, bool>(Call), new Action<Entity, Vector2>(Call),
        ];
        return Array.Find(forms, handlerType.IsInstanceOfType) ?? throw new FormatException("only code can set this handler");
    }

    void Call<T>(T _) => Call();

    void Call<T>(Entity _, T detail) => Call();

    void Call()
    {
        var everywhere = World.Roots.SelectMany(root => root.Subtree()).SelectMany(entity => entity.Components);
        var target = method.IsStatic ? null : Upwards(start).Concat(everywhere).FirstOrDefault(method.ReflectedType!.IsInstanceOfType)
            ?? throw new InvalidOperationException(
                $"{sender.Path} is bound to {method.Name}, but the scene has no {method.ReflectedType.Name}.");
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, method.GetParameters() is [] ? [] : [sender], null);
    }
}
