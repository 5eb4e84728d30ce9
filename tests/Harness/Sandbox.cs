using System.Reflection;
using System.Runtime.Loader;

namespace Zuvo.Harness;

/// <summary>
/// A private copy of the game's assembly, and of those written against it, so that its statics belong to one device.
/// A lambda from outside runs here as its twin: the same method in the copy, on a copy of what it captured.
/// </summary>
internal sealed class Sandbox(string name) : AssemblyLoadContext(name, isCollectible: true)
{
    private static readonly string[] PrivateAssemblies = ["Zuvo.Game", "Zuvo.Harness", "Zuvo.Tests", "Zuvo.Dev"];

    public static bool IsPrivate(Assembly assembly) => PrivateAssemblies.Contains(assembly.GetName().Name);

    /// <summary>A value from a sandbox as the caller's <paramref name="wanted"/> type.</summary>
    public static object? CopyOut(object? value, Type wanted) =>
        value is null || wanted.IsInstanceOfType(value) ? value : new Crossing(Default).Carry(value);

    public object CopyIn(object value) => new Crossing(this).Carry(value)!;

    public object? Invoke(Delegate code)
    {
        var crossing = new Crossing(this);
        var twin = (Delegate)crossing.Carry(code)!;
        var result = twin.GetType().GetMethod(nameof(Action.Invoke))!.Invoke(twin, BindingFlags.DoNotWrapExceptions, null, null, null);
        crossing.CarryAssignmentsBack();
        return result;
    }

    protected override Assembly? Load(AssemblyName assemblyName) =>
        PrivateAssemblies.Contains(assemblyName.Name)
            ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(assemblyName).Location)
            : null;
}
