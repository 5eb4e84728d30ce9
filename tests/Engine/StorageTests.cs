/*
 * Checks that saved values come back whole after restarts, damaged files, refused writes and a
 * full disk. Most tests set Prefs in a BareWorld on a temporary folder, then open another world on
 * the same folder and read them again, so the folder is what links the two. WriteFile is swapped
 * to play a failing disk. The remaining tests call Json, SealedText and DataFolder directly, with
 * Record and Part as the shapes read and written and PoolLoans measuring the buffers borrowed.
 */
using System.Text.Json;

namespace Zuvo.Tests.Engine;

public sealed class StorageTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    private enum Mood { Calm, Cross }

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(null)]
    [InlineData("preferences.json")]
    [InlineData("preferences.spare.json")]
    public void PreferencesSurviveARestartAndOneDamagedFile(string? damaged)
    {
        // No frame is run here, so it is the disposal of the world that brings the values to disk.
        using (new BareWorld(folder.Path))
        {
            Prefs.SetLong("coins", long.MaxValue);
            Prefs.SetString("name ", "अनु \"x\"");
            Prefs.SetFloat("volume", 0.1f);
            Prefs.SetBool("gone", true);
            Prefs.Delete("gone");
        }

        // One of the two files is cut off in the middle, and the other must supply the values.
        // With null both are left whole.
        if (damaged is not null)
            File.WriteAllText(folder.PathOf(damaged), "{\"integers\":{\"co");

        using var world = new BareWorld(folder.Path);
        Assert.Equal((long.MaxValue, "अनु \"x\"", 0.1f), (Prefs.GetLong("coins"), Prefs.GetString("name "), Prefs.GetFloat("volume")));
        // Keys are matched exactly: the one stored ends in a space, so the shorter one is not
        // there.
        Assert.False(Prefs.Has("name") || Prefs.Has("gone"));
        // The value under this key was stored as a float, so asking for an int gives the fallback.
        Assert.Equal(7, Prefs.GetInt("volume", 7));
    }

    [Fact]
    public void APreferenceFileAlteredInPlaceIsDamagedAndNotReadAsOtherValues()
    {
        using (new BareWorld(folder.Path))
            Prefs.SetLong("coins", 300);
        var main = folder.PathOf("preferences.json");
        // The altered file is still well-formed, so parsing alone would accept 900. The 300 must
        // come from the spare, and the altered file is kept aside under another name.
        File.WriteAllText(main, File.ReadAllText(main).Replace("300", "900"));

        using var world = new BareWorld(folder.Path);
        Assert.Equal(300, Prefs.GetLong("coins"));
        Assert.True(File.Exists(main + ".damaged"));
    }

    [Theory]
    [InlineData("a folder in its place")]
    [InlineData("a disk that refuses it")]
    public void AMainFileThatCannotBeWrittenLeavesTheSpareToKeepTheNewest(string harm)
    {
        var main = folder.PathOf("preferences.json");
        using (new BareWorld(folder.Path))
            Prefs.SetLong("coins", 5100);
        if (harm == "a folder in its place")
        {
            // A folder under the file's name makes the file system itself refuse the write; the
            // other case relies on the swapped writer alone.
            File.Delete(main);
            Directory.CreateDirectory(main);
        }

        using (var world = new BareWorld(folder.Path))
        {
            var disk = world.World.Folder.WriteFile;
            world.World.Folder.WriteFile = (path, bytes) =>
            {
                // The prefix also catches the temporary 'preferences.json.writing', but not
                // 'preferences.spare.json', which goes on to the real writer.
                if (path.StartsWith(main, StringComparison.Ordinal))
                    throw new IOException("Input/output error", 5);
                disk(path, bytes);
            };
            Prefs.SetLong("coins", 5200);
            // Changed preferences are written about a second later, so 1.1 seconds covers an
            // attempt.
            world.Run(1.1);
            Assert.Equal([SaveTrouble.Refused], world.World.Folder.Troubles);
            Assert.Single(world.Messages, message => message.StartsWith("File 'preferences.json'", StringComparison.Ordinal));
        }

        using var later = new BareWorld(folder.Path);
        // Where the disk refused, the main file still holds 5100 and is undamaged, so the newer of
        // two readable files must win, not simply the first.
        Assert.Equal(5200, Prefs.GetLong("coins"));
    }

    [Fact]
    public void AFullDiskIsToldRetriedAndLeavesNoUnfinishedFile()
    {
        using var world = new BareWorld(folder.Path);
        var (disk, isFull) = (world.World.Folder.WriteFile, true);
        world.World.Folder.WriteFile = (path, bytes) =>
        {
            if (!isFull)
            {
                disk(path, bytes);
                return;
            }
            // Leaves one byte behind before failing, as a disk that fills up midway does, so there
            // is an unfinished file to clear away.
            File.WriteAllBytes(path, bytes[..1]);
            throw new IOException("No space left on device", 28);
        };
        Prefs.SetLong("coins", 5200);
        world.Run(2.1);
        // The failure lasts 2.1 seconds, long enough for a second attempt, yet the trouble is told
        // once.
        Assert.Equal([SaveTrouble.DiskFull], world.World.Folder.Troubles);
        Assert.Empty(Directory.GetFiles(folder.Path, "*.writing"));
        Assert.False(File.Exists(folder.PathOf("preferences.json")));

        isFull = false;
        world.Run(1.1);
        // The first world is still open here, so 5200 can only have reached the disk by the retry
        // and not by a closing save.
        using var later = new BareWorld(folder.Path);
        Assert.Equal(5200, Prefs.GetLong("coins"));
    }

    [Fact]
    public void AWriteCutShortByAKillIsClearedAway()
    {
        File.WriteAllText(folder.PathOf("preferences.json.writing"), "{\"integers\":{\"co");

        using var world = new BareWorld(folder.Path);
        Assert.Empty(Directory.GetFiles(folder.Path, "*.writing"));
    }

    [Fact]
    public void SealedTextOpensOnlyWhole()
    {
        var sealedText = SealedText.Seal("{\"coins\":300}");

        Assert.Equal("{\"coins\":300}", SealedText.Open(sealedText));
        // The sealed text keeps its content readable, which is what lets the digits be replaced;
        // the seal no longer matches and Open gives null. Text that bears no seal at all is
        // returned as it is.
        Assert.Null(SealedText.Open(sealedText.Replace("300", "900")));
        Assert.Null(SealedText.Open(sealedText[..^1]));
        Assert.Equal("written before seals", SealedText.Open("written before seals"));
    }

    [Fact]
    public void PreferencesReachTheDiskWithoutAnOrderlyExit()
    {
        using var first = new BareWorld(folder.Path);
        Prefs.SetInt("level", 3);
        first.Run(1.1);

        // Opened while the first world has not been disposed of, as after a process that was
        // killed: only the timed save can have written the level.
        using var second = new BareWorld(folder.Path);
        Assert.Equal(3, Prefs.GetInt("level"));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("..")]
    [InlineData("a\\b")]
    public void AFileNameCannotLeaveTheDataFolder(string name) =>
        Assert.Throws<ArgumentException>(() => new DataFolder(folder.Path).PathOf(name));

    /// <summary>
    /// In the first case the unknown member is skipped, and null or absent members come out as
    /// empty ones. In the second, "1" becomes the mood 1, the number 12 becomes text, 1.0 and "2"
    /// become integers, and a null part or a 3 in place of an object becomes an empty Part.
    /// </summary>
    [Theory]
    [InlineData("""{"unknown":1,"name":null,"parts":null}""", """{"name":"","mood":0,"parts":[],"main":{"ids":[],"at":{"x":0,"y":0}}}""")]
    [InlineData(
        """{"mood":"1","name":12,"parts":[null,{"ids":[1.0,"2"],"at":{"y":0.1}}],"main":3}""",
        """{"name":"12","mood":1,"parts":[{"ids":[],"at":{"x":0,"y":0}},{"ids":[1,2],"at":{"x":0,"y":0.1}}],"main":{"ids":[],"at":{"x":0,"y":0}}}""")]
    public void RecordsAreReadLenientlyAndWrittenWhole(string text, string written) =>
        Assert.Equal(written, Json.Write(Json.Read<Record>(text)));

    // A long text is written in pieces: one that is escaped, or a pair of surrogates, across a seam must come out as whole.
    [Fact]
    public void ALongTextIsWrittenAsTheWriterWritesItWhole()
    {
        // The repeated piece is 14 characters long, so 700 of them, the quote and 2486 letters
        // make 12287. The last emoji's two halves therefore lie on either side of index 12288,
        // three times 4096, where a seam would split them.
        var text = string.Concat(Enumerable.Repeat("अनु \"x\"\\ \n\u0001 😀", 700)) + "\"" + new string('a', 2486) + "😀\"";
        var record = new Record { name = text };

        var whole = new System.Buffers.ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var writer = new Utf8JsonWriter(whole, options))
            writer.WriteStringValue(text);

        var written = Json.Write(record);
        // The record has other members around the name, so the writer's own rendering is looked
        // for inside the result.
        Assert.Contains(System.Text.Encoding.UTF8.GetString(whole.WrittenSpan), written);
        Assert.Equal(text, Json.Read<Record>(written).name);
    }

    // The writer escapes a text in a buffer six times its length, rented from the shared pool, which keeps what it lent
    // for a minute: saving the preferences, with their long network record, held half a megabyte there.
    [Fact]
    public void ALongTextBorrowsOnlySmallBuffers()
    {
        // 27,000 characters; a buffer of six times that would hold 162,000, well above the limit
        // of 65,536 asserted below.
        var text = string.Concat(Enumerable.Repeat("\"quoted\" ", 3000));
        using var loans = new PoolLoans();
        Json.Write(new Record { name = text });
        Assert.InRange(loans.Largest, 0, 64 * 1024);
    }

    /// <summary>
    /// Leniency ends at the text's form: nothing at all, an object cut short, an array in place of
    /// the object and half a surrogate pair are refused. ThrowsAny also accepts exceptions derived
    /// from JsonException.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"name\":")]
    [InlineData("[]")]
    [InlineData("{\"name\":\"\\ud800\"}")]
    public void MalformedTextThrows(string text) => Assert.ThrowsAny<JsonException>(() => Json.Read<Record>(text));

    /// <summary>
    /// Members are written in the order declared here, under these very names, so renaming or
    /// moving a field changes the expected texts. The null defaults show that it is Json that fills
    /// in the empty values.
    /// </summary>
    private sealed class Record
    {
        public string? name = null;
        public Mood mood = Mood.Calm;
        public List<Part>? parts = null;
        public Part? main = null;
    }

    private sealed class Part
    {
        public int[]? ids = null;
        public Vector2 at = default;
    }

    /// <summary>The largest buffer lent by the shared pools to this thread while it lives.</summary>
    private sealed class PoolLoans : System.Diagnostics.Tracing.EventListener
    {
        /// <summary>
        /// The shared pools serve the whole process and other tests may run beside this one, so
        /// only rentals on the creating thread are counted.
        /// </summary>
        private readonly int thread = Environment.CurrentManagedThreadId;
        private volatile bool watching = true;

        public int Largest { get; private set; }

        public override void Dispose()
        {
            // Cleared first, so that an event arriving while the base is being disposed of is no
            // longer counted.
            watching = false;
            base.Dispose();
        }

        // Called from the base constructor for the sources that exist already; the fields are set before it runs.
        protected override void OnEventSourceCreated(System.Diagnostics.Tracing.EventSource source)
        {
            if (source.Name == "System.Buffers.ArrayPoolEventSource")
                EnableEvents(source, System.Diagnostics.Tracing.EventLevel.Verbose);
        }

        protected override void OnEventWritten(System.Diagnostics.Tracing.EventWrittenEventArgs loan)
        {
            // The size is the second item of the event's payload; an event shaped otherwise fails
            // the pattern and is passed over.
            if (watching && loan.EventName == "BufferRented" && Environment.CurrentManagedThreadId == thread
                && loan.Payload is [_, int size, ..])
                Largest = Math.Max(Largest, size);
        }
    }
}
