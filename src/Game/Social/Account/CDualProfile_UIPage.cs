namespace ZuvoGamesTavrine;

// TODO(social): build this; the server calls already use these members.
/// <summary>The choice between two profiles.</summary>
public sealed class CDualProfile_UIPage : UIPage
{
    public void SetUp(CPlayerProfile linked, CPlayerProfile current) { }
}
