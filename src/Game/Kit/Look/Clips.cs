namespace Zuvo.Kit;

/// <summary>How frames come and go, and the idle motions that draw the eye.</summary>
public static class Clips
{
    /// <summary>The names of the two clips on every frame's animator.</summary>
    public const string Entry = "Entry";
    public const string Exit = "Exit";

    /// <summary>The name of the part of a frame that moves.</summary>
    public const string Moving = "frame body";

    private const float Short = 0.15f;

    private static readonly Clip FadeOut = new Clip(Exit, Short).Fade("", (0, 1), (Short, 0));
    private static readonly Clip FadeIn = new Clip(Entry, Short).Fade("", (0, 0), (Short, 1));

    private static readonly Clip Rise = new Clip(Entry, 0.22f)
        .Fade("", (0, 1))
        .Fade(Moving, (0, 0), (Short, 1))
        .Move(Moving, (0, new Vector3(0, -50, 0)), (0.22f, Vector3.Zero, Ease.OutCubic));

    private static readonly Clip Spring = new Clip(Entry, 0.28f)
        .Fade("", (0, 0), (0.12f, 1))
        .Scale(Moving, (0, 0.72f), (0.28f, 1, Ease.OutBack));

    extension<T>(T widget) where T : Widget
    {
        public T FadesIn() => widget.Enters(FadeIn);

        /// <summary>Its part named <see cref="Moving"/> rises into place whenever it is shown.</summary>
        public T RisesIn() => widget.Enters(Rise);

        /// <summary>Its part named <see cref="Moving"/> springs up whenever it is shown.</summary>
        public T SpringsIn() => widget.Enters(Spring);

        /// <summary>Grows from nothing whenever it is shown.</summary>
        public T PopsIn(float delay = 0) =>
            widget.Plays(new Clip("Pop", delay + 0.35f).Scale("", (delay, 0), (delay + 0.35f, 1, Ease.OutBack)));

        public T Pulsing(float scale = 1.06f, float seconds = 1.1f) =>
            widget.Plays(new Clip("Pulse", seconds, loops: true).Scale("", (0, 1), (seconds / 2, scale), (seconds, 1)));

        public T Floating(float height = 14, float seconds = 2.2f) => widget.Plays(new Clip("Float", seconds, loops: true)
            .Move("", (0, Vector3.Zero), (seconds / 2, Vector3.UnitY * height), (seconds, Vector3.Zero)));

        /// <summary>Turns clockwise, once in this many seconds.</summary>
        public T Spinning(float seconds) => widget.Plays(new Clip("Spin", seconds, loops: true)
            .Drive("", (node, angle) => node.Angle = angle, (0, 0), (seconds, -360, Ease.Linear)));

        /// <summary>Swells once, now: something about it has changed.</summary>
        public void Bump(float scale = 1.2f) =>
            Tween.Value(widget, scale, 1, 0.3f, value => widget.Scale = new Vector3(value)).Eased(Ease.OutCubic).Unscaled();

        /// <summary>Starts or stops a bounce that asks to be tapped.</summary>
        public void Beckon(bool bounces)
        {
            Tween.Cancel(widget);
            widget.Scale = Vector3.One;
            if (bounces)
                Tween.Scale(widget, 1.12f, 0.35f).Eased(Ease.InOutSine).BackAndForth().Unscaled();
        }

        /// <summary>Shakes once, now: what the player tried was refused.</summary>
        public void Shake() => Tween.Value(widget, 1, 0, 0.4f,
            left => widget.Position = widget.Position with { X = 18 * left * MathF.Sin(left * 3 * MathF.Tau) }).Unscaled();

        private T Enters(Clip entry) => widget.Plays(entry, FadeOut);

        // Menus stay alive while a paused game holds time still.
        private T Plays(params Clip[] clips) =>
            widget.Also(w => w.Attach(new Animator(clips) { PlayOnEnable = clips[0].Name, IgnoresTimeScale = true }));
    }
}
