/*
 * Decides whether the player must be asked for consent, either from the known country code in
 * Initialize or from a web service in CheckEUWebServer. Both routines end in Conclude, which
 * stores the region and then opens the prompt or passes. Initialize also sets onAgree and isIntro,
 * which the later steps read.
 */
namespace Vantor;

// Finding out whether the player lives where consent is needed.
public sealed partial class GDPRController
{
    const float IntroDelay = 1;
    const float ShortDelay = 0.1f;
    const float ServiceTimeout = 3;

    static readonly string[] gdprCountryCodes =
    [
        "gr", "nl", "dk", "de", "lv", "ro", "lu", "lt", "mt", "be", "bg", "se", "es", "sk", "si", "ie",
        "ee", "gb", "at", "it", "cz", "hr", "cy", "pt", "pl", "fr", "fi", "hu", "is", "li", "no",
    ];

    /// <summary>Decides by the country; <paramref name="onAgree"/> runs once consent is given or not needed.</summary>
    public IEnumerator<Wait> Initialize(Action? onAgree, bool isIntro)
    {
        this.onAgree = onAgree;
        this.isIntro = isIntro;
        yield return Wait.Seconds(isIntro ? IntroDelay : ShortDelay);

        loadingUI.SetActive(true);
        // An unknown country passes without reaching Conclude, so the stored region keeps its
        // earlier value.
        if (Common.gdprCountryCode is Common.NoCountry or "UN" or "")
        {
            PassGDPR();
            yield break;
        }

        var inEurope = gdprCountryCodes.Contains(Common.gdprCountryCode, StringComparer.OrdinalIgnoreCase);
        yield return Wait.Seconds(ShortDelay);
        if (inEurope) Common.isGDPRCountry = true;
        Conclude(inEurope);
    }

    /// <summary>Decides by the region service. When that fails the player is asked rather than passed.</summary>
    public IEnumerator<Wait> CheckEUWebServer()
    {
        using var request = WebRequest.Get(RegionServer("/GdprServer/euip.aspx"));
        var elapsed = 0f;
        // Polls once a frame until an answer comes or the time exceeds the limit. With frames of
        // 0.5 s, a total of 3.0 still waits and 3.5 gives up.
        do
        {
            yield return Wait.NextFrame;
            elapsed += Time.Delta;
        }
        while (!request.IsDone && elapsed <= ServiceTimeout);

        var failure = request.IsDone ? request.Error : "no answer in time";
        if (failure is not null) Log.Warning($"The region check failed: {failure}");
        // The text is read only after a request without failure, and just the exact answer "Y"
        // counts as inside the region.
        Common.isGDPRCountry = failure is not null || request.Text == "Y";
        Conclude(Common.isGDPRCountry);
    }

    static string RegionServer(string path) => Settings.Address("regionServer", path);

    void Conclude(bool inEurope)
    {
        Prefs.SetBoolean(PrefsKeys.is_GDPR_EU_Country, inEurope);
        // Consent given earlier is not asked for again; a refusal is stored as false, so the
        // prompt returns at the next check.
        if (inEurope && !Prefs.GetBoolean(PrefsKeys.isAgreeGDPR, false)) OnStartGDPRCheck(isIntro);
        else PassGDPR();
    }
}
