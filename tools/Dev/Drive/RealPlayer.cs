using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Zuvo.Desktop;
using Zuvo.Server;
using ZuvoGamesTavrine;

namespace Zuvo.Dev;

/// <summary>
/// Follows a script in the real window, in real time. It reads the screen from inside, but every click and key comes from
/// outside, through the X server.
/// </summary>
/// <param name="apart">Whether the windows host the server in a process of its own, as ./play does.</param>
/// <param name="earlier">The window opened before this one by the script's first line, if any.</param>
/// <param name="crash">Ends the process outright at a "crash", handing it the lines after it; null where nothing outlives it.</param>
internal sealed class RealPlayer(
    Window window, List<ScriptLine> script, Uri server, string? serverFolder, bool apart, Process? earlier,
    Action<List<ScriptLine>>? crash) : Component
{
    public const string Help =
        "As drive, with tap, click, drag, wheel, type, key (an X key name), wait, run, list and shot, and also:\n"
        + "  try CAPTION   taps it if it shows within 3 s\n"
        + "  gone TEXT     the text must go within 3 s\n"
        + "  never TEXT    the text must show in no frame of the next 3 s, as a balance that must not fall back\n"
        + "  until TEXT    repeats the line before until the text shows; \"A || B\" until either does, where the server's\n"
        + "                word may be either of two that are both right\n"
        + "  long LINE     the line, waiting as long as a match played out by time-outs may last\n"
        + "  when TEXT     the lines after it, up to \"done\", are played only where the text shows, as a page that one\n"
        + "                match brings and another does not\n"
        + "  awaiting WORD repeats the line before until the other window has told that word\n"
        + "  roam TAPS     taps whichever control has been tapped least, and now and then presses Esc\n"
        + "  end won|lost  waits for a match to be played, and ends it as its game would\n"
        + "  code          types the one-time code that the text message on screen carries, as a player reads it off\n"
        + "  snap FILE     writes what the whole window shows, as against shot, which takes the screen alone\n"
        + "  place X Y     moves the window's top left corner to that point of the desktop\n"
        + "  resize W H    gives the window's content that size\n"
        + "  placement P   where the window must stand, as its file keeps it: \"x,y,WxH,left top right bottom\"\n"
        + "  restart       closes the program as its window's button does, and opens it again on the same data\n" + "  crash         ends the program's process outright, as the system's kill does, with a server that it\n"
        + "                hosts, and opens it again on the same data and server\n"
        + "  closing       from here the program may close by itself, and must by the script's end\n"
        + "  window FILE   opens a second window, which plays that script against the same server\n"
        + "  share FILE    opens a second window that may host the server too, as two windows on one machine do\n"
        + "  leave         closes this window as its button does while the second window plays on, whose script must\n"
        + "                then succeed; once this program and its server are gone, the second window hears \"left\"\n"
        + "  join          waits for the second window's script to end, which must succeed\n"
        + "  terminate     sends the other window's process the signal of a shutdown, which it takes as its close\n"
        + "                button, and waits for it to end, as a player who closes the window that started first\n"
        + "  kill          ends the other window's process outright, as the system's kill does, and waits for its end\n"
        + "  kill server   ends the process of the server that the windows host apart outright, as a crash would, and\n"
        + "                waits for its end; they must start it again on the same folder, and it must answer, before\n"
        + "                this window's script ends or its program does\n"
        + "  stall server  stops the process of the server that the windows host apart, as a frozen machine or a long\n"
        + "                pause would, and lets it go on once the line of each window has gone\n"
        + "  tell WORD     lets the other window know a word\n"
        + "  hear WORD     waits until the other window has told that word\n"
        + "  since WORD S  waits until S seconds have passed since the other window told that word, to the frame, as a\n"
        + "                player counts from a friend's call to come in at one moment of the other's screen\n"
        + "  read WORD RE  waits for a text that the regular expression finds on screen, and tells the other window the\n"
        + "                word with what it found, as a player reads a room's code out to a friend\n"
        + "  copy WORD     waits until the other window has read under that word, and types what it read\n"
        + "  absent WORD   waits until the other window has read under that word, and fails if what it read shows within\n"
        + "                3 s, as a player sees that the opponent drawn is not the friend beside";

    /// <summary>Names the folder in which the two windows of a script leave each other their words.</summary>
    public const string SignalsVariable = "ZUVO_WINDOW_SIGNALS";

    /// <summary>The file in the common folder that the window sending the X server's input keeps locked.</summary>
    private const string InputLock = "input.lock";

    /// <summary>
    /// Printed once a match has been ended, followed by the game's name, for a tool that aims at the moments after it.
    /// </summary>
    public const string MatchEndedLine = "the match has ended: ";

    private const float Patience = 120;

    /// <summary>
    /// Seconds for a wait that spans a match whose loser lets its turns run out: five lives of 15 s turns each, with the
    /// master's grace and the winner's turns between them, come near two minutes on a quiet machine and go past on a busy one.
    /// </summary>
    private const float MatchPatience = 300;

    private const float ShortPatience = 3;

    /// <summary>
    /// Seconds for every line to a stopped server to go: a line gives a silent server 9 s, and a window short of its
    /// cores notices a few seconds late.
    /// </summary>
    private const float LinePatience = 40;

    private const float SecondsToComeToRest = 0.6f;
    private const float EscapeChance = 0.05f;
    private const int DragSteps = 8;

    private ScriptLine? line;
    private bool failed;
    private Process? partner = earlier;

    /// <summary>Whether the server that a "kill server" ended has answered again; null until one is killed, and once asked.</summary>
    private Task<bool>? serverBack;

    /// <summary>The lines of a "when" whose text did not show are being passed over, up to its "done".</summary>
    private bool skipping;

    /// <summary>What the waits of the line being obeyed allow: <see cref="Patience"/>, or a whole match's for a long line.</summary>
    private float patience = Patience;

    private static string Signals => field ??= Environment.GetEnvironmentVariable(SignalsVariable)
        ?? Directory.CreateTempSubdirectory("zuvo-window-").FullName;

    public bool Succeeded { get; private set; }

    /// <summary>A line said that the program closes by itself, as a player's quit does; its closing is then no failure.</summary>
    public bool ClosingExpected { get; private set; }

    /// <summary>The second window that plays on after this one left, whose script's end the tool must wait for.</summary>
    public Process? LeftPlaying { get; private set; }

    /// <summary>The lines after a restart, which the program opened again must follow; null without one.</summary>
    public List<ScriptLine>? Remainder { get; private set; }

    /// <summary>Whether a line of the script failed, as against the program closing by itself before the end.</summary>
    public bool Failed => failed;

    protected override void OnWake()
    {
        World.Current.Logged += entry =>
        {
            if (entry.Level == LogLevel.Error)
                Fail("an error was logged.");
        };
        Run(Follow());
    }

    private static IEnumerator<Wait> Rest(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
    }

    private static IEnumerator<Wait> Await(Func<bool> condition, float seconds)
    {
        for (var deadline = Time.Real + seconds; !condition() && Time.Real < deadline;)
            yield return Wait.RealSeconds(0.1f);
    }

    private IEnumerator<Wait> Follow()
    {
        yield return Wait.For(StandInFrame.Publish());
        foreach (var next in script.TakeWhile(_ => !failed))
        {
            if (skipping)
            {
                skipping = next.Verb != "done";
                continue;
            }
            if (next.Verb == "restart")
            {
                Remainder = script[(script.IndexOf(next) + 1)..];
                break;
            }
            if (next.Verb == "crash")
            {
                // Nothing of this process is left after it to ask.
                yield return Wait.For(ServerBack());
                if (crash is null)
                    Fail("nothing outlives this window to open it again.");
                else if (!failed)
                    crash(script[(script.IndexOf(next) + 1)..]);
                break;
            }
            if (next.Verb == "leave")
            {
                if (partner is null)
                    Fail("no second window was opened.");
                LeftPlaying = partner;
                break;
            }
            yield return Wait.For(Obey(line = next));
        }
        yield return Wait.For(ServerBack());
        if (ClosingExpected && !failed)
        {
            yield return Wait.For(Rest(ShortPatience));
            Fail("the program stayed open.");
            yield break;
        }
        Succeeded = !failed;
        window.Close();
    }

    private IEnumerator<Wait> Obey(ScriptLine step) => step.Verb switch
    {
        "tap" => Tap(step.Target, optional: false),
        "closing" => Do(() => ClosingExpected = true),
        "try" => Tap(step.Target, optional: true),
        "click" => Send($"{MoveTo(step.Point())} click 1"),
        "drag" => Drag(step.Drag()),
        "wheel" => Wheel((int)step.Numbers(1)[0]),
        "type" => SendKeys($"type \"{step.Rest}\""),
        "key" => SendKeys($"key {step.Rest}"),
        "wait" => Expect(() => Sight.Shows(step.Rest), patience),
        "gone" => Expect(() => !Sight.Shows(step.Rest), ShortPatience),
        "never" => Never(step.Rest),
        "until" => Repeat(script[script.IndexOf(line ?? step) - 1],
            () => step.Rest.Split(" || ").Any(text => Sight.Shows(text))),
        "awaiting" => Repeat(script[script.IndexOf(line ?? step) - 1], () => Heard(step.Rest)),
        "long" => Long(step),
        "when" => When(step.Rest),
        "done" => Do(() => { }),
        "roam" => Roam(int.Parse(step.Rest)),
        "end" => EndMatch(won: step.Rest == "won"),
        "code" => TypeCode(),
        "run" => Rest(step.Numbers(1)[0]),
        "list" => Do(() => Console.WriteLine(Sight.Describe())),
        "shot" => Do(() => Screen.Capture(png => File.WriteAllBytes(step.Rest, png))),
        "place" => Do(() => window.MoveTo(step.Point())),
        "resize" => Do(() => window.Resize(step.Point())),
        "placement" => Placed(step.Rest),
        "snap" => Do(() => Window.Snap(step.Rest)),
        "window" => Do(() => partner = StartPartner(step.Rest, mayHost: false)),
        "share" => Do(() => partner = StartPartner(step.Rest, mayHost: true)),
        "join" => Join(),
        "terminate" => EndPartner(outright: false),
        "kill" when step.Rest == "server" => KillServer(),
        "stall" => StallServer(step.Rest),
        "kill" => EndPartner(outright: true),
        "tell" => Do(() => Tell(step.Rest)),
        "hear" => Expect(() => Heard(step.Rest), patience),
        "since" => Since(step.Words()),
        "read" => Read(step.Words()),
        "copy" => Copy(step.Rest),
        "absent" => Absent(step.Rest),
        _ => throw new FormatException("No such verb."),
    };

    /// <summary>
    /// The same tool, in a process of its own, since a window is one to a process, and on the same server. As a rule it
    /// only joins it, so that the road does not hang on which window closes first; one that may host it too takes the
    /// server over, folder and all, when this window closes, as the second of two windows on one machine does.
    /// </summary>
    private Process StartPartner(string script, bool mayHost) =>
        StartWindow(script, server, mayHost ? serverFolder : null, apart);

    /// <summary>A window of the same tool that plays the script; with a folder it may host the server too.</summary>
    public static Process StartWindow(string script, Uri server, string? serverFolder, bool apart)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            ArgumentList = { Environment.GetCommandLineArgs()[0], "window", script, "--server", server.ToString() },
            Environment = { [SignalsVariable] = Signals },
        };
        if (serverFolder is not null)
        {
            start.ArgumentList.Add("--host");
            start.ArgumentList.Add(serverFolder);
        }
        if (apart)
            start.ArgumentList.Add("--apart");
        return Process.Start(start)!;
    }

    /// <summary>
    /// Ends the other window as a player's system would, and waits for its process to end; its script, cut short, is not
    /// asked after. What the road then checks is how this window takes the other's going.
    /// </summary>
    private IEnumerator<Wait> EndPartner(bool outright)
    {
        if (partner is not { HasExited: false } other)
        {
            Fail("no other window is open.");
            yield break;
        }

        if (outright)
            other.Kill();
        else
            Process.Start("kill", ["-TERM", $"{other.Id}"]).WaitForExit();
        yield return Wait.For(Await(() => other.HasExited, Patience));
        if (!other.HasExited)
            Fail("the other window did not end.");
        partner = null;
    }

    /// <summary>
    /// Ends the road's own server, in its process apart, as a crash would: nothing of it is stopped cleanly, and its rooms
    /// go with it. The line ends with the process, and what the road checks next is how the players took the loss, in
    /// their own time: a program learns of the loss at once, and its notices and pages go on their clocks, while the
    /// server's start again waits on a window's next look and on a program's start, which a busy machine makes slow. So
    /// the windows' starting it again on the same folder is watched meanwhile, and asked after before the window goes.
    /// </summary>
    private IEnumerator<Wait> KillServer()
    {
        yield return Wait.For(ServerBack());
        if (!apart || serverFolder is null || ServerProcessOf(serverFolder) is not { } process)
        {
            Fail("no server of the road's own runs in a process apart.");
            yield break;
        }

        using (process)
        {
            process.Kill();
            yield return Wait.For(Await(() => process.HasExited, Patience));
            if (!process.HasExited)
            {
                Fail("the server did not end.");
                yield break;
            }
        }
        serverBack = AnswersAgainAsync();
    }

    /// <summary>Whether a server answers at the road's address within the patience of a line, asked every tenth of a second.</summary>
    private async Task<bool> AnswersAgainAsync()
    {
        for (var since = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(since).TotalSeconds < Patience;)
        {
            if (await LocalServer.AnswersAsync(server))
                return true;
            await Task.Delay(TimeSpan.FromSeconds(0.1));
        }
        return false;
    }

    /// <summary>Fails unless the server that the last "kill server" ended answers again; nothing when none was killed.</summary>
    private IEnumerator<Wait> ServerBack()
    {
        if (serverBack is not { } back)
            yield break;

        serverBack = null;
        yield return Wait.For(Await(() => back.IsCompleted, Patience + ShortPatience));
        if (back is not { IsCompletedSuccessfully: true, Result: true })
            Fail("no server answered again.");
    }

    /// <summary>
    /// Stops the road's own server, in its process apart, as a frozen machine, a long pause or a line cut and mended
    /// would, and lets it go on once the line of every window of the road has gone: it answers nothing meanwhile, though
    /// its sockets stay open, and goes on from where it stood, to find each line closed. Each window notices the silence
    /// by its own clock, a window short of its cores seconds late, so a stall of a set length could end before one did.
    /// What the road checks next is how the players took it. The server is let go on whatever ends the wait, this tool's
    /// own end too, lest a stopped process outlive the road.
    /// </summary>
    private IEnumerator<Wait> StallServer(string what)
    {
        if (what != "server")
            throw new FormatException("stall server");
        yield return Wait.For(ServerBack());
        if (!apart || serverFolder is null || ServerProcessOf(serverFolder) is not { } process)
        {
            Fail("no server of the road's own runs in a process apart.");
            yield break;
        }

        var (id, resumed) = (process.Id, false);
        int[] windows = partner is { HasExited: false } other ? [Environment.ProcessId, other.Id] : [Environment.ProcessId];
        void Resume(object? sender, EventArgs e)
        {
            if (resumed)
                return;
            resumed = true;
            Forget(LineWatch.Stopped);
            Array.ForEach(windows, window => Forget(LineWatch.Gone(window)));
            Signal("CONT", id);
        }

        using (process)
        {
            AppDomain.CurrentDomain.ProcessExit += Resume;
            try
            {
                Signal("STOP", id);
                yield return Wait.For(Await(() => Stopped(id), ShortPatience));
                if (!Stopped(id))
                {
                    Fail("the server did not stop.");
                    yield break;
                }
                Tell(LineWatch.Stopped);
                bool AllGone() => windows.All(window => Heard(LineWatch.Gone(window)));
                yield return Wait.For(Await(AllGone, LinePatience));
                if (!AllGone())
                    Fail("a window's line to the stopped server stayed open.");
            }
            finally
            {
                Resume(null, EventArgs.Empty);
                AppDomain.CurrentDomain.ProcessExit -= Resume;
            }
        }
    }

    /// <summary>Whether the process stands stopped, as the third field of its status line says.</summary>
    private static bool Stopped(int id)
    {
        try
        {
            var status = File.ReadAllText($"/proc/{id}/stat");
            return status[(status.LastIndexOf(')') + 2)..].StartsWith('T');
        }
        catch (IOException)
        {
            return false;
        }
    }

    private static void Signal(string name, int id)
    {
        using var kill = Process.Start("kill", [$"-{name}", $"{id}"])!;
        kill.WaitForExit();
    }

    /// <summary>
    /// The server program that serves the folder, found by its command line: the road's folder is its own, so no other
    /// program names it.
    /// </summary>
    public static Process? ServerProcessOf(string folder)
    {
        foreach (var entry in Directory.EnumerateDirectories("/proc"))
        {
            if (!int.TryParse(Path.GetFileName(entry), out var id))
                continue;
            string[] arguments;
            try
            {
                arguments = File.ReadAllText(Path.Join(entry, "cmdline")).Split('\0');
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                continue;
            }
            var data = Array.IndexOf(arguments, "--data");
            if (data >= 0 && data + 1 < arguments.Length && arguments[data + 1] == folder
                && arguments.Any(static argument => argument.EndsWith("Zuvo.Server.dll", StringComparison.Ordinal)))
            {
                try
                {
                    return Process.GetProcessById(id);
                }
                catch (ArgumentException)
                {
                    // It ended while the list was read.
                }
            }
        }
        return null;
    }

    /// <summary>
    /// Lets the other window of the script know a word, and what goes with it. The file is written aside and then moved
    /// in, so that a window that sees the word never reads it half written.
    /// </summary>
    public static void Tell(string word, string said = "")
    {
        var aside = Path.Combine(Signals, $".{word}.{Environment.ProcessId}");
        File.WriteAllText(aside, said);
        File.Move(aside, Path.Combine(Signals, word), overwrite: true);
    }

    /// <summary>
    /// Waits out the seconds counted from the moment that the word was told, which its file keeps, not from the moment
    /// that this window heard it: the two windows' polls would add a tenth of a second that nobody could aim through.
    /// </summary>
    private IEnumerator<Wait> Since((string Word, string Seconds) line)
    {
        var seconds = TimeSpan.FromSeconds(double.Parse(line.Seconds, CultureInfo.InvariantCulture));
        yield return Wait.For(Expect(() => Heard(line.Word), patience));
        if (failed)
            yield break;

        var due = File.GetLastWriteTimeUtc(Path.Combine(Signals, line.Word)) + seconds;
        while (DateTime.UtcNow < due)
            yield return Wait.Frame;
    }

    /// <summary>Tells the word with the first text on screen in which the expression finds something, and what it found.</summary>
    private IEnumerator<Wait> Read((string Word, string Pattern) line)
    {
        var pattern = new Regex(line.Pattern);
        string? found = null;
        yield return Wait.For(Expect(() => (found = Sight.Texts().Select(text => pattern.Match(text))
            .FirstOrDefault(match => match.Success)?.Value) is not null, patience));
        if (found is not null)
            Tell(line.Word, found);
    }

    /// <summary>Types what the other window read under the word, once it has.</summary>
    private IEnumerator<Wait> Copy(string word)
    {
        yield return Wait.For(Expect(() => Heard(word), patience));
        if (!failed)
            yield return Wait.For(SendKeys($"type \"{Said(word)}\""));
    }

    /// <summary>
    /// Once the other window has read under the word, watches for a short while that what it read never shows: a text
    /// can only be missed once it has had the time to come.
    /// </summary>
    private IEnumerator<Wait> Absent(string word)
    {
        yield return Wait.For(Expect(() => Heard(word), patience));
        if (failed)
            yield break;

        var said = Said(word);
        yield return Wait.For(Await(() => Sight.Shows(said), ShortPatience));
        if (Sight.Shows(said))
            Fail($"'{said}' shows. The screen {Sight.Describe()}");
    }

    /// <summary>Waits for a text message with a code to drop in, and types its code.</summary>
    private IEnumerator<Wait> TypeCode()
    {
        string? code = null;
        yield return Wait.For(Await(() => (code = Device.TextMessageOnScreen() is { } text
            ? Device.CodeIn(text) : null) is not null, Patience));
        if (code is null)
            Fail("no text message with a code came.");
        else
            yield return Wait.For(SendKeys($"type \"{code}\""));
    }

    private IEnumerator<Wait> Join()
    {
        if (partner is null)
        {
            Fail("no second window was opened.");
            yield break;
        }

        yield return Wait.For(Await(() => partner.HasExited, Patience));
        if (!partner.HasExited || partner.ExitCode != 0)
            Fail("the second window's script failed.");
    }

    private IEnumerator<Wait> Do(Action action)
    {
        action();
        yield return Wait.Frame;
    }

    /// <summary>A script that meant to play a match and reached none has failed: it must not pass by ending nothing.</summary>
    private IEnumerator<Wait> EndMatch(bool won)
    {
        var hub = CGameFSM.S_FSM;
        yield return Wait.For(Expect(() => hub.IsPlayerInGame, Patience));
        if (failed)
            yield break;
        hub.TriggerGameOver(won ? CGameFSM.REASON_WIN_GAME : CGameFSM.REASON_LOST_GAME);
        Console.WriteLine(MatchEndedLine + hub.SelectedGameData.gameName);
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> Expect(Func<bool> condition, float seconds)
    {
        yield return Wait.For(Await(condition, seconds));
        if (!condition())
            Fail($"waited in vain. The screen {Sight.Describe()}");
    }

    /// <summary>Looks at every frame for a while, since a text that shows for a frame or two is seen all the same.</summary>
    private IEnumerator<Wait> Never(string text)
    {
        for (var deadline = Time.Real + ShortPatience; Time.Real < deadline;)
        {
            if (Sight.Shows(text))
            {
                Fail($"'{text}' shows. The screen {Sight.Describe()}");
                yield break;
            }
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Placed(string wanted)
    {
        // The window system answers a move or a resize a few frames later.
        yield return Wait.For(Await(() => window.Placement.Write() == wanted, ShortPatience));
        if (window.Placement.Write() is var placement && placement != wanted)
            Fail($"the window stands at {placement}.");
    }

    public static bool Heard(string word) => File.Exists(Path.Combine(Signals, word));

    /// <summary>Takes a word back, so that a window that looks for it again waits for its next telling.</summary>
    private static void Forget(string word) => File.Delete(Path.Combine(Signals, word));

    /// <summary>What came with a word that has been heard.</summary>
    private static string Said(string word) => File.ReadAllText(Path.Combine(Signals, word));

    private IEnumerator<Wait> Repeat(ScriptLine step, Func<bool> done)
    {
        for (var deadline = Time.Real + patience; !done() && Time.Real < deadline;)
            yield return Wait.For(Obey(step));
        yield return Wait.For(Expect(done, 0));
    }

    /// <summary>Obeys the line that follows the word with a whole match's patience; "until" still repeats the line before it.</summary>
    private IEnumerator<Wait> Long(ScriptLine step)
    {
        var words = step.Rest.Split(' ', 2, StringSplitOptions.TrimEntries);
        patience = MatchPatience;
        try
        {
            yield return Wait.For(Obey(step with { Verb = words[0], Rest = words.ElementAtOrDefault(1) ?? "" }));
        }
        finally
        {
            patience = Patience;
        }
    }

    /// <summary>Passes over the lines up to "done" unless the text shows.</summary>
    private IEnumerator<Wait> When(string text) => Do(() => skipping = !Sight.Shows(text));

    private IEnumerator<Wait> Roam(int taps)
    {
        var counts = new Dictionary<string, int>();
        for (var tap = 0; tap < taps; tap++)
        {
            var page = UIManager.Instance?.ShownPages.LastOrDefault(shown => shown.Layer != PageLayer.Bars)?.m_PageId;
            var controls = Sight.Reachable().ConvertAll(target => (Name: $"{page}/{target.Control.Caption}", target.Point));
            // The pages are listed in the order they were declared, not shown, so the quit popup is asked after by name.
            bool quitting = UIManager.Instance?.isShowingPage(EUIPageId.QUIT_GAME_POPUP_PAGE) == true;
            if (controls.Count == 0 || quitting || Rng.Chance(EscapeChance))
            {
                yield return Wait.For(Send("key Escape"));
                continue;
            }

            Rng.Shuffle(controls);
            var (name, point) = controls.MinBy(control => counts.GetValueOrDefault(control.Name));
            counts[name] = counts.GetValueOrDefault(name) + 1;
            yield return Wait.For(Send($"{MoveTo(point)} click 1"));
        }

        Console.WriteLine($"{counts.Count} controls tapped on {counts.Keys.DistinctBy(name => name.Split('/')[0]).Count()} pages");
    }

    private IEnumerator<Wait> Tap((string Caption, int Index) target, bool optional)
    {
        Vector2? point;
        do
        {
            yield return Wait.For(optional ? Await(IsThere, ShortPatience) : Expect(IsThere, patience));
            yield return Wait.RealSeconds(SecondsToComeToRest);
        }
        while ((point = Aim()) is null && !optional && !failed);

        if (point is not null)
            yield return Wait.For(Send($"{MoveTo(point.Value)} click 1"));

        bool IsThere() => Aim() is not null;

        Vector2? Aim() => Sight.AimAt(Sight.Find(target.Caption, target.Index));
    }

    private IEnumerator<Wait> Drag((Vector2 From, Vector2 To, float Seconds, float Hold) drag)
    {
        var moves = Enumerable.Range(1, DragSteps).Select(step =>
            $"sleep {drag.Seconds / DragSteps:0.000} {MoveTo(Vector2.Lerp(drag.From, drag.To, (float)step / DragSteps))}");
        return Send($"{MoveTo(drag.From)} mousedown 1 {string.Join(' ', moves)} sleep {drag.Hold:0.000} mouseup 1");
    }

    // Up is button 4 of the X server, and a positive turn, as in drive.
    private IEnumerator<Wait> Wheel(int notches) =>
        Send($"{MoveTo(Screen.Size / 2)} click --repeat {Math.Abs(notches)} --delay 60 {(notches > 0 ? 4 : 5)}");

    /// <summary>
    /// Types into this window. With no window manager a click does not move the focus, and the window shown last holds
    /// it, so that with two windows the keys of one would reach the other: the window takes the focus first, found by this
    /// process's id, which it carries (the handle that the window layer gives is not the X server's window).
    /// </summary>
    private IEnumerator<Wait> SendKeys(string commands) =>
        Send($"search --all --onlyvisible --pid {Environment.ProcessId} --name . windowfocus --sync {commands}");

    private string MoveTo(Vector2 canvasPoint)
    {
        var point = window.ToDesktop(World.Current, canvasPoint);
        return $"mousemove {point.X:0} {point.Y:0}";
    }

    /// <summary>
    /// Gives xdotool the commands, holding the X server's one pointer and one keyboard, by a lock in the two windows' common
    /// folder, from the first command until the window has had a moment to take the last. Else a window's click could
    /// land while the other's is half done: the press held in one window, the pointer moved off to the other, and the
    /// release at the other's point, so that neither window is tapped.
    /// </summary>
    private IEnumerator<Wait> Send(string commands)
    {
        FileStream? input;
        while ((input = HoldInput()) is null)
            yield return Wait.RealSeconds(0.05f);

        using (input)
        {
            using var process = Process.Start("xdotool", commands);
            yield return Wait.Until(() => process.HasExited);
            if (process.ExitCode != 0)
                Fail("xdotool failed.");
            yield return Wait.RealSeconds(0.3f);
        }
    }

    /// <summary>The lock on the pointer and the keyboard, or null while the other window holds it.</summary>
    private static FileStream? HoldInput()
    {
        try
        {
            return new FileStream(Path.Combine(Signals, InputLock), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            return null;
        }
    }

    private void Fail(string reason)
    {
        Console.Error.WriteLine($"{line}: {reason}");
        (failed, Succeeded) = (true, false);
        if (partner is { HasExited: false })
            partner.Kill();
        LeftPlaying = null;
        window.Close();
    }
}
