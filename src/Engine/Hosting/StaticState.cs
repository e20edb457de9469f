using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brackenvole.Engine.Hosting;

/// <summary>
/// Puts every static back to its declared value, so that one process can run one game after another.
/// </summary>
/// <remarks>
/// It asks three things of the code. A static that changes, or holds something that changes, is not read-only
/// (the compiler may copy a read-only one into its callers). A generic type has no such static. And a static's initial value
/// is plain: it neither calls into the running game nor reads another type's changing static.
/// </remarks>
public static class StaticState
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static unsafe void Reset(params Assembly[] assemblies)
    {
        foreach (var type in assemblies.SelectMany(OwnTypes).Where(type => !type.ContainsGenericParameters))
        {
            var changing = StaticsOf(type).Where(field => !field.IsInitOnly).ToList();
            if (changing.Count == 0) continue;
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
            changing.ForEach(field => field.SetValue(null, null));

            // Reflection runs a type's initialiser only once, so it is called by its address.
            if (type.TypeInitializer is { } initialiser) ((delegate*<void>)initialiser.MethodHandle.GetFunctionPointer())();
        }
    }

    internal static IEnumerable<Type> OwnTypes(Assembly assembly) => assembly.GetTypes().Where(type => !type.FullName!.Contains('<'));

    internal static IEnumerable<FieldInfo> StaticsOf(Type type) => type.GetFields(Statics).Where(field => !field.IsLiteral);
}
