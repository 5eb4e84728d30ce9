namespace Zuvo.Harness;

/// <summary>Marks a method of <see cref="Device"/> that provides platform services to each new world, which is entered.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class EquipsAttribute : Attribute;
