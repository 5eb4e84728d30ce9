using System.Collections;
using System.Reflection;

namespace Zuvo.Engine;

public partial class Node
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Copies a template that has never been live, with its children and components. Fields, lists and method
    /// handlers that point into the template point into the copy. A lambda keeps what it captured, so a part that
    /// binds lambdas is better made by calling its layout again.
    /// </summary>
    public Node Clone()
    {
        var copies = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        foreach (var node in Subtree())
        {
            copies[node] = node.MemberwiseClone();
            foreach (var component in node.components)
                copies[component] = component.ShallowCopy();
        }

        foreach (var copy in copies.Values)
            Redirect(copy, copies);
        var root = (Node)copies[this];
        root.Parent = null;
        root.Moved();
        return root;
    }

    private static void Redirect(object copy, Dictionary<object, object> copies)
    {
        for (var type = copy.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields).Where(field => !field.FieldType.IsValueType))
                field.SetValue(copy, Counterpart(field.GetValue(copy), copies));
        }
    }

    private static object? Counterpart(object? value, Dictionary<object, object> copies)
    {
        switch (value)
        {
            case not null when copies.TryGetValue(value, out var copy):
                return copy;
            case Delegate handlers:
                return Delegate.Combine([.. handlers.GetInvocationList().Select(handler =>
                    handler.Target is not null && copies.TryGetValue(handler.Target, out var target)
                        ? handler.Method.CreateDelegate(handler.GetType(), target)
                        : handler)]);
            case Array { Rank: 1 } or IList and not Array:
                var list = (IList)(value is Array array ? array.Clone() : Activator.CreateInstance(value.GetType(), value)!);
                for (var i = 0; i < list.Count; i++)
                    list[i] = Counterpart(list[i], copies);
                return list;
            default:
                return value;
        }
    }
}
