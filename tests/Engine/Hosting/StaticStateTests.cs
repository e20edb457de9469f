using System.Reflection;
using System.Text.RegularExpressions;

namespace Brackenvole.Tests.Engine.Hosting;

/// <summary>That nothing is carried over from one game to the next.</summary>
public sealed class StaticStateTests
{
    static readonly Assembly[] Assemblies = [typeof(World).Assembly, Assembly.Load("Brackenvole.Game")];

    [Fact]
    public void A_reset_restores_declared_values_and_empties_collections()
    {
        _ = new Entity("left over");
        GameTime.Scale = 0;
        GameTime.Advance();

        StaticState.Reset(Assemblies);

        Assert.Empty(World.Roots);
        Assert.Equal((1f, 0), (GameTime.Scale, GameTime.FrameCount));
    }

    [Fact]
    public void No_static_hides_state_from_a_reset()
    {
        var hiding =
            from type in Assemblies.SelectMany(StaticState.OwnTypes)
            from field in StaticState.StaticsOf(type)
            where field.IsInitOnly ? !IsConstant(field.FieldType) : type.ContainsGenericParameters
            select $"{type}.{field.Name}";

        Assert.Equal("", string.Join("\n", hiding));
    }

    static bool IsConstant(Type type) =>
        type.IsValueType || type.IsArray || type == typeof(string) || type == typeof(Regex) || type.IsAssignableTo(typeof(Delegate))
        || type.GetMethod("<Clone>$") is not null
        || type.Name.StartsWith("IReadOnly") || type.Name.StartsWith("Frozen") || type.Name.StartsWith("Immutable");
}
