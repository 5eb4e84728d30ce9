namespace Zuvo.Dev;

/// <summary>Commands, exhibits and soaks join the tool by implementing an interface; there is no list to keep.</summary>
internal static class Registry
{
    public static IEnumerable<T> All<T>() => typeof(Registry).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
