/*
 * Follows a match from its start through game over to the result, and back to the hub's screens.
 * Since the game scenes are empty, nothing in them reports that players have loaded or that the
 * match has ended, so the tests tell the hub themselves. StartAgainstBot does the first,
 * TriggerGameOver the second, and SkipGameOverPage moves on to the result. AssertHubIsRestored
 * then checks that the hub is as it was before the match.
 */
using ZuvoGamesTavrine;
using static ZuvoGamesTavrine.EUIPageId;
using static ZuvoGamesTavrine.StateEvents;

namespace Zuvo.Tests;

/// <summary>The way into a game and back, with an empty scene in each game's place.</summary>
public sealed class HandOverTests : HubTest
{
    /// <summary>
    /// The scenes are replaced before each test, since every test gets its own instance, and must
    /// be in place before a game is started.
    /// </summary>
    public HandOverTests() => Phone.Do(() =>
    {
        foreach (var game in Hub.GamesData)
            Scenes.Define(game.sceneName, _ => { });
    });

    /// <summary>
    /// The reason decides both the winner and the words: the two disconnections have texts of their
    /// own, while the other reasons show the text passed in.
    /// </summary>
    [Theory]
    [InlineData(CGameFSM.REASON_WIN_GAME, true, "Well played")]
    [InlineData(CGameFSM.REASON_LOST_GAME, false, "Well played")]
    [InlineData(CGameFSM.REASON_PLAYER_DISCONNECTED, false, "You disconnected from the game.")]
    [InlineData(CGameFSM.REASON_OPPONENT_DISCONNECTED, true, " Opponent disconnected.")]
    [InlineData(CGameFSM.REASON_PLAYER_QUIT, false, "Well played")]
    [InlineData(CGameFSM.REASON_PLAYER_LOST_ALL_LIVES, false, "Well played")]
    public void EachReasonLeadsThroughGameOverToTheResult(int reason, bool won, string told)
    {
        StartAgainstBot();
        Assert.Empty(Phone.Pages);

        Phone.Do(() => Hub.TriggerGameOver(reason, reasonText: "Well played"));
        Assert.Equal([GAMEOVER_DISCLAIMER_PAGE], Phone.Pages);
        Assert.Equal((won ? "YOU WON" : "YOU LOST", told), Phone.Get(GameOverTexts));

        Phone.Do(SkipGameOverPage);
        Phone.WaitForPage(RESULT_PAGE);
        Assert.Equal(won, Phone.Get(() => UIManager.Page<CResult_UIPage>().SelfHasWonStatus));
        AssertHubIsRestored();
    }

    [Fact]
    public void APracticeMatchNeedsNoHandshakeAndReturnsToTheModesEvenIfLeftTwice()
    {
        Phone.StartGame(GameIds.Cricket);
        Assert.Equal((true, SceneNames.Cricket), Phone.Get(() => (Hub.CanStartGame(), Scenes.Active!.Name)));

        // The second call comes a second after the first, and three more seconds are run
        // afterwards, so that a late effect of leaving twice would still be caught.
        Phone.Do(() => Hub.ChangeToPortraitAndUnloadGame());
        Phone.Run(1);
        Phone.Do(() => Hub.ChangeToPortraitAndUnloadGame());
        Phone.WaitForState(GAMEDISPLAY_STATE);
        Phone.Run(3);

        Assert.False(Phone.Shows(RESULT_PAGE));
        AssertHubIsRestored();
    }

    [Fact]
    public void AMatchOnOneDeviceSeatsNumberedPlayersAndSkipsTheGameOverPage()
    {
        Phone.StartGame(GameIds.Ludo, GameType.LOCAL_MULTIPLAYER, bots: 2);
        Assert.Equal(["Player 1", "Player 2"], Phone.Get(() => Hub.PlayersData.ConvertAll(player => player.userName)));

        Phone.Do(() => Hub.TriggerGameOver(CGameFSM.REASON_WIN_GAME));

        Assert.False(Phone.Shows(GAMEOVER_DISCLAIMER_PAGE));
        Phone.WaitForPage(RESULT_PAGE);
    }

    [Fact]
    public void ASpectatorIsToldTheWinnerAndReturnsToTheLiveMatches()
    {
        StartAgainstBot();
        Phone.Do(() =>
        {
            // Made a spectator only after the match has begun, so the same start serves here as
            // for a player.
            Hub.SetUpSpectateLumbraProperties();
            Hub.TriggerGameOver(CGameFSM.REASON_WIN_GAME, "Venkataraman", "Well played");
        });
        // The whole name, which its own label cuts short where it must.
        Assert.Equal("Venkataraman", Phone.Get(static () => UIManager.Page<CGameOver_UIPage>().winnerText.Text));
        // A spectator gets no reason, although one was passed in.
        Assert.Equal(("HAS WON", ""), Phone.Get(GameOverTexts));

        Phone.Do(SkipGameOverPage);
        Phone.WaitForState(LIVE_MATCH_STATE);
        Assert.Equal((true, false), (Phone.Shows(HUD_PAGE), Phone.Shows(RESULT_PAGE)));
    }

    [Fact]
    public void AnUploadThatEndsDuringAMatchDoesNotCoverIt()
    {
        Phone.StartGame(GameIds.Cricket).Do(() => Hub.DoOnUpdateProfile());

        Assert.False(Phone.World.Scenes.Find(SceneNames.Main)!.Find("Common background")!.Active);
    }

    [Fact]
    public void AnAdOnTheResultPageDoublesTheWinnings()
    {
        StartAgainstBot();
        Phone.Do(() => Hub.TriggerGameOver(CGameFSM.REASON_WIN_GAME));
        Phone.Do(SkipGameOverPage);
        Phone.WaitForPage(RESULT_PAGE);
        // Read with the result page already up, so the difference of 200 is what the ad alone
        // adds.
        var before = Phone.Coins;

        Phone.Do(() => Hub.OnAdSuccess(isRewarded: true));

        Assert.Equal((before + 200, true), (Phone.Coins, Phone.Shows(CLAIMED_REWARD_POPUP_PAGE)));
    }

    [Fact]
    public void WhateverPresetAPeerSendsCricketGetsAUsableOne()
    {
        string[] sent = ["7", "10", "-1", "six", ""];

        var kept = Phone.Get(() => sent.Select(text =>
        {
            Hub.SetCurrentSelectedGame(GameIds.Cricket);
            // Cleared for each text, so a preset kept from the one before cannot pass for the
            // result. Only "7" is kept; a number out of range, a word and an empty text all give
            // 0.
            Hub.cricketBallsPresetValue = CGameFSM.NoCricketPreset;
            Hub.OnGettingExtraData(text);

            // The slower device sends its own message after the master's has arrived.
            Hub.GetExtraData();
            return Hub.cricketBallsPresetValue;
        }).ToList());

        Assert.Equal([7, 0, 0, 0, 0], kept);
    }

    private static (string, string) GameOverTexts() =>
        (UIManager.Page<CGameOver_UIPage>().statusText.Text, UIManager.Page<CGameOver_UIPage>().reasonText.Text);

    /// <summary>
    /// Closes the page and asks for the result in one go, so the tests do not depend on how long
    /// the page stays up.
    /// </summary>
    private static void SkipGameOverPage()
    {
        UIManager.Instance.HidePage(GAMEOVER_DISCLAIMER_PAGE);
        Hub.ShowResultScreen();
    }

    /// <summary>
    /// Brings a match to the point where play can begin. The loading page covers the game until the
    /// hub has its matchmaking page, the player's own data and word that everyone has loaded; after
    /// that no page is left showing.
    /// </summary>
    private void StartAgainstBot()
    {
        Phone.StartGame(GameIds.Carrom, GameType.QUICKMATCH, bots: 1);
        Assert.Equal((GAMEPLAY_STATE, true), (Phone.State, Phone.Shows(POTRAIT_LOADING_PAGE)));
        Phone.Do(() =>
        {
            Hub.GetRequiredMatchMakingPage();
            Hub.InitPlayerData(new() { currentPlayerType = CGamePlayerData.playerType.Self, lumbraActorNumber = 1 });
            Hub.EveryoneLoaded();
        });
    }

    private void AssertHubIsRestored()
    {
        // The first root is passed over; of the rest only the main scene may remain, so the game's
        // scene must be unloaded.
        Assert.Equal([SceneNames.Main], Phone.World.Roots.Skip(1).Select(root => root.Name));
        Assert.True(Phone.Get(() => Hub is
        {
            BG_Canvas.Active: true, cameras.Active: true,
            hasEveryoneLoaded: false, HasEveryOneHasLoaded: false, IsPlayerInGame: false,
        }));
    }
}
