using Zuvo.Platform;

namespace ZuvoGamesTavrine;

/// <summary>Tells a seat whose match was called off, since not every seat paid in time, that its stake is back.</summary>
public static class StakeBackNotice
{
    private const string Term = "UnpaidSeatsStakeBack";
    private const float Seconds = 4;

    public static void Show()
    {
        Phone.Localisation.Add(Term, "Not every player's entry came in time. Your coins are back.",
            "सभी खिलाड़ियों की प्रवेश राशि समय पर नहीं आई। आपके सिक्के वापस मिल गए।");
        Toast.Show(Phone.Localisation.Get(Term), Icons.Warning, Seconds);
    }
}
