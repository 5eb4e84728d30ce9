/*
 * Lays out the batsman's shots as a grid of small 3D views, without launching a match. Sheet
 * collects the distinct shots that ShotTable can give, takes one page of six and makes a row for
 * each. View poses a separate figure for each of the five moments in a row, by sampling the
 * stroke's clip at that time.
 */
using ZuvoGamesCricket;
using ZuvoGamesTavrine;

namespace Zuvo.Dev;

/// <summary>Cricket's strokes from close up: a row for each, from the backlift to the finish.</summary>
internal sealed class StrokeExhibits : IExhibits
{
    private const int StrokesPerPage = 6;
    private const float Width = 216, Height = 320;

    /// <summary>Seconds from contact.</summary>
    private static readonly float[] Moments = [-0.25f, -0.08f, 0, 0.11f, 0.35f];

    /// <summary>
    /// Four pages of six hold at most 24 shots; any beyond that are not shown. Pages count from 0
    /// in the code and from 1 in the names.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits => Enumerable.Range(0, 4).Select(page =>
        new Exhibit($"cricket-strokes/page{page + 1}", lab =>
        {
            var device = lab.NewDevice();
            device.Do(() => Scenes.Lasting.Add(Sheet(page)));
            return device;
        }));

    private static Canvas Sheet(int page)
    {
        // Tries directions from 0 to 350 in steps of 10 with each ball height. Many give the same
        // shot, hence Distinct.
        var played = Enumerable.Range(0, 36).SelectMany(step => Enum.GetValues<BallHeight>()
            .Select(height => ShotTable.getBatsmanAnimation(step * 10, height).Shot)).Distinct();
        // The page also picks the jersey and the bat, so both lists need an entry for each page.
        var look = FigureLook.Batsman(CricketSkins.Jerseys[page]);
        var rows = played.Skip(page * StrokesPerPage).Take(StrokesPerPage).Select(name => new Row { Gap = 0 }
            .With(Moments.Select(moment => View(look, CricketSkins.Bats[page], AnimationChecker.Named(name)!, moment)))
            .With(new Label(name, new TextStyle(28)).At(Anchor.TopLeft, 8, 0)));
        return new Canvas().With(new Column { Gap = 0 }.Fill().With(rows));
    }

    private static CameraView View(FigureLook look, CricketBatSkin bat, AnimationChecker shot, float moment)
    {
        var view = new CameraView().Size(Width, Height);
        // The ball is taken relative to the crease, because the figure stands at the origin of its
        // own stage.
        var ball = shot.TypicalBall - PlayBatsmanAnimation.Crease;
        var length = shot.shotTime + StrokeClips.Recovery;
        var clip = StrokeClips.Build(shot.AnimName, shot.Stroke, ball / Figure.Stature, shot.shotTime, length);
        // Clip time runs from the start of the stroke and moments from contact, so shotTime is
        // added: -0.25 samples a quarter of a second before contact.
        view.Stage.Add(new Figure("Batsman", look, FigureArt.Bat(bat))).Strike(clip.At(shot.shotTime + moment));
        if (moment == 0)
            view.Stage.Add(new Model(new MeshBuilder().Paint(Color.Rgb(0xD91F35)).At(ball).Sphere(BallBody.Radius).Build()));
        (view.Camera.Position, view.Camera.FieldOfView) = (new Vector3(0.1f, 4.5f, -14), 14);
        (view.Camera.Lighting, view.Camera.Background) = (Stadium.Floodlight, Color.Rgb(0x3E9E3A));
        view.Camera.LookAt(new Vector3(0.1f, 1.25f, -0.3f));
        return view;
    }
}
