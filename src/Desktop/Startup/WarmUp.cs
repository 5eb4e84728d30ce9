using System.Reflection;
using System.Runtime.CompilerServices;
using ZuvoGamesTavrine;

namespace Zuvo.Desktop;

/// <summary>Does on a spare core, while the app starts, what would otherwise hold up the first frame of each page.</summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8" viewBox="0 0 8 8">
          <defs>
            <linearGradient id="a" x2="0" y2="1"><stop stop-color="#FFF"/><stop offset="1" stop-color="#000"/></linearGradient>
            <path id="b" d="M1 1h2v2q1 1 2 0a2 2 0 0 1 1 1C6 6 5 5 4 4Z" fill="url(#a)" stroke="#000" stroke-width="1"/>
          </defs>
          <g stroke-linejoin="round" stroke-linecap="round">
            <use href="#b" transform="translate(1 1) rotate(5) scale(1)"/>
            <rect width="4" height="4" rx="1" opacity=".5"/><circle r="2"/><ellipse rx="2" ry="1" fill="none"/>
          </g>
        </svg>
        """;

    /// <summary>
    /// The game's code, then what the start's dozen requests run through on both sides: the server, hosted here, would
    /// otherwise compile each endpoint while the player waits for the menu.
    /// </summary>
    private static readonly Assembly[] Compiled =
    [
        typeof(World).Assembly, typeof(ZuvoApp).Assembly, typeof(Platform.WebClient).Assembly, typeof(Server.ZuvoServer).Assembly,
        typeof(Protocol.ApiPaths).Assembly,
    ];

    public static void Begin()
    {
        InBackground(LoadDrawingLibraries);
        if (Environment.ProcessorCount > 2)
            InBackground(() => Array.ForEach(Compiled, Compile));
    }

    // Warming up only saves time later: whatever goes wrong here must not end the game, as an exception that leaves a
    // thread of its own would.
    private static void InBackground(Action work)
    {
        var thread = new Thread(() =>
        {
            try
            {
                work();
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"Warming up failed, so the first pages may open more slowly: {error.Message}");
            }
        });
        thread.Name = "Warm-up";
        thread.IsBackground = true;
        thread.Priority = ThreadPriority.BelowNormal;
        thread.Start();
    }

    private static void LoadDrawingLibraries()
    {
        new TextBlock("Zuvo").Measure();
        Picture.FromSvg("warm-up", Sample).Rasterise(8, 8).Dispose();
    }

    /// <summary>Compiles all of an assembly's code that is worth it. It runs none of it, not even static constructors.</summary>
    public static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (IsWorthCompiling(method))
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }

    // Most of what the compiler adds to a record is never called.
    private static bool IsWorthCompiling(MethodBase method) =>
        method is { IsAbstract: false, ContainsGenericParameters: false, MethodImplementationFlags: not MethodImplAttributes.Runtime }
        && method.Name is not ("PrintMembers" or "ToString" or "Deconstruct" or "op_Inequality");
}
