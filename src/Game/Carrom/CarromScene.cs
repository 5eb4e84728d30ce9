namespace Carrom;

/// <summary>Puts the carrom scene together: a backdrop, the board under its cameras, and the pages over both.</summary>
public static class CarromScene
{
    public static void Build(Node root) => Build(root, startsFlat: true);

    /// <param name="startsFlat">False begins in the 3D view, with the entry cut scene.</param>
    public static void Build(Node root, bool startsFlat)
    {
        _ = new CCarromPlayerManager();
        var game = root.Attach<CCarromGameManager>();
        root.Attach(new CCarromInGameFSM(
            new CCarromSetUpBoard(startsFlat), new CCarromCurrentTurn(), game.ShootState, new CCarromMoveTokens(),
            new CCarromAfterMoveLogicState(), new CCarromIngameWaitState(), new CCarromGameOverState()));
        root.Attach<CCarromLumbraManager>();
        root.Attach<CCarromSoundManager>();
        root.Attach(game.Opponent);

        root.Add(new Canvas(-1) { FillsScreen = true }.With(Ui.Backdrop(Palette.Lagoon).Untouchable()));
        root.Attach(new CCarromCameraAndArrowManager(root));
        var flatBoard = root.Add(new Node("flat board")).Attach<CCarrom2DCoinsManager>();
        root.Add(new Node("marks")).Attach<BoardMarks>();
        root.Add(new Node("aim")).Attach<AimMarks>();
        root.Add(new Node("particles")).Attach<CCarromParticleEffectManager>();

        var canvas = root.Add(new Canvas());
        root.Attach(new CCarromUIManager(
            flatBoard,
            game.InGamePagepgRef = Page<CCarromInGamePage>(canvas, InGameLayout.Build),
            Page<CCarromEmojiPage>(canvas, PagesLayout.Emoji),
            Page<CCarromExitPage>(canvas, PagesLayout.Exit),
            Page<CCarromGameOverPage>(canvas, PagesLayout.GameOver),
            Page<CCarromMatchMakingPage>(canvas, PagesLayout.MatchMaking),
            Page<CCarromPlayerModesPage>(canvas, PagesLayout.PlayerModes),
            Page<CCarromStartPage>(canvas, PagesLayout.Start)));
    }

    private static T Page<T>(Canvas canvas, Func<T, Widget> layout) where T : CCarromPage, new()
    {
        var page = new T();
        return canvas.Add(layout(page).Hidden()).Attach(page);
    }
}
