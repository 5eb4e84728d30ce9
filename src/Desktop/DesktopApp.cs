using System.Runtime.InteropServices;
using Zuvo.Platform;
using ZuvoGamesTavrine;

namespace Zuvo.Desktop;

/// <summary>Puts the game, its services and a window together.</summary>
public static class DesktopApp
{
    /// <param name="started">Called with the world entered, before its first frame.</param>
    public static void Play(PlayOptions options, Action<Window>? started = null)
    {
        NativeHeap.Configure();
        using var folderLock = DataFolderLock.Acquire(options.DataFolder);
        Window.RequireDisplay();
        using var signals = new CloseOnSignals();
        using var server = new ServerLink(options);
        WarmUp.Begin();
        using var window = new Window(new WindowOptions { Placement = WindowSizeFile.Read(new DataFolder(options.DataFolder)) });
        signals.Close(window);

        using var world = new World(new WorldOptions(options.DataFolder));
        using var scope = world.Enter();
        world.Logged += entry => Print(entry, options.Verbose);
        using var speaker = new Speaker(Audio.Mixer);
        InstallServices(options, server);
        ZuvoApp.Start(options.Game);
        started?.Invoke(window);

        window.Run(world);
        WindowSizeFile.Write(world.Folder, window.Placement);
    }

    private static void InstallServices(PlayOptions options, ServerLink server)
    {
        var phone = new PhoneOptions
        {
            LaunchLink = options.Link,
            OpenAddress = SystemBrowser.Launch,
            IsServerReachable = () => server.IsReachable,
            HeldServerFolder = () => server.HeldFolder,
        };
        PhoneServices.Install(phone with { Location = options.Location ?? phone.Location });
        WebClient.Install(server.Address, new SocketHttpTransport(server));
        RealtimeServices.Install(new SocketTransport(server.Address, server));
    }

    /// <summary>
    /// Ctrl+C and a shutdown close the window as its button does, so that everything is saved. They are heard from before
    /// the link to the server starts until it has stopped, so that a second one cannot cut short the stop of a server
    /// that the window hosts, which tells its rooms and writes its book of pledges as the server program's stop does.
    /// </summary>
    private sealed class CloseOnSignals : IDisposable
    {
        private readonly PosixSignalRegistration[] registrations;
        private volatile Window? window;
        private volatile bool asked;

        public CloseOnSignals() => registrations = [Register(PosixSignal.SIGINT), Register(PosixSignal.SIGTERM)];

        /// <summary>The window to close, at once if a signal came before it was shown.</summary>
        public void Close(Window shown)
        {
            window = shown;
            if (asked)
                shown.Close();
        }

        public void Dispose()
        {
            foreach (var registration in registrations)
                registration.Dispose();
        }

        private PosixSignalRegistration Register(PosixSignal signal) =>
            PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                asked = true;
                window?.Close();
            });
    }

    private static void Print(LogEntry entry, bool verbose)
    {
        if (entry.Level == LogLevel.Error)
            Console.Error.WriteLine(entry.Message);
        else if (verbose)
            Console.WriteLine(entry.Message);
    }
}
