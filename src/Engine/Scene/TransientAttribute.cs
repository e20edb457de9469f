namespace Brackenvole.Engine.Scene;

/// <summary>Marks a property that is only another view of a value, or passing state: layouts do not set it and copies skip it.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class TransientAttribute : Attribute;
