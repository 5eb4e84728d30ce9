using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

// The games and the teams, and their look-ups.
public sealed partial class CGameFSM
{
    public IReadOnlyList<CSingleGameData> GamesData { get; } = GameList.Create();

    public IReadOnlyList<CTeamData> TeamDatas { get; } =
        [.. Teams.All.Select(team => new CTeamData(team.Id, team.Name, team.Abbreviation, TeamArt.Crest(team)))];

    /// <summary>The games that the player can choose.</summary>
    public IEnumerable<CSingleGameData> OfferedGames => GamesData.Where(game => game.IsOffered);

    /// <summary>The game that the next launch starts; the first of the list until one is chosen.</summary>
    public CSingleGameData SelectedGameData
    {
        get => field ??= GamesData[0];
        set;
    }

    public string GetGameNameFromId(int gameId) => GameIds.NameOf(gameId);

    public string GetGameNameFromSceneName(string sceneName) => GameOfScene(sceneName)?.gameName ?? sceneName;

    public CSingleGameData? GetGameData(int gameId) => GamesData.FirstOrDefault(game => game.gameID == gameId);

    public void SetCurrentSelectedGame(int gameId)
    {
        if (GetGameData(gameId) is not { } game)
            return;

        SelectedGameData = game;
        game.IsVoiceEnabled = false;
    }

    public void SetUpSelectedGame(string sceneName) => SelectedGameData = GameOfScene(sceneName) ?? SelectedGameData;

    /// <summary>The banner of the game with this catalogue name, or else the first game's.</summary>
    public Picture GetBanner(string gameName) =>
        (GamesData.FirstOrDefault(game => game.sceneName.Contains(gameName)) ?? GamesData[0]).bannerSprite;

    public string GetStateName(int stateId) => Teams.ById(stateId).Name;

    /// <summary>The id of the team with this name; 0 when there is none.</summary>
    public int GetStateID(string? stateName) => TeamNamed(stateName)?.teamId ?? 0;

    /// <summary>The id of the team with this name; 1 when there is none.</summary>
    public int GetStateIDFromName(string? stateName) => TeamNamed(stateName)?.teamId ?? 1;

    /// <summary>The icon for the id. An unknown id gives the first team's, unless the name is empty too.</summary>
    public Picture? GetStateIcon(string? stateName, int stateId) =>
        TeamWithId(stateId)?.teamIcon ?? (string.IsNullOrEmpty(stateName) ? null : TeamDatas[0].teamIcon);

    public string GetStateAbbrevation(int stateId) => TeamWithId(stateId)?.teamAbbrevation ?? "M";

    public string GetStateAbbrevation(string? stateName) =>
        TeamNamed(stateName)?.teamAbbrevation ?? (string.IsNullOrEmpty(stateName) ? "M" : stateName[..1]);

    public CTeamData? TeamNamed(string? name) => TeamDatas.FirstOrDefault(team => team.teamName == name);

    public CTeamData? TeamWithId(int id) => TeamDatas.FirstOrDefault(team => team.teamId == id);

    private CSingleGameData? GameOfScene(string sceneName) => GamesData.FirstOrDefault(game => game.sceneName == sceneName);
}
