/*
 * Turns two downloaded documents into the panel's content. getJson fetches the index, where
 * ReadIndex looks up this app's category and then that category's list address; connect_cdn_new
 * fetches that list, and ReadList fills the view rate, the panel's own images and the games.
 * Images that are not cached yet are downloaded by separate routines, each of which repeats the
 * readiness check when it succeeds.
 */
using Vantor;

namespace Zelk;

// Fetching and reading the index and the list that it names.
public sealed partial class MoreManager
{
    const float RequestSeconds = 10;

    static string IndexAddress => Settings.Address("contentServer", "/moregame/main.json");

    public IEnumerator<Wait> getJson(string url) => FetchText(url, setMoreJson_main);

    public IEnumerator<Wait> connect_cdn_new(string url) => FetchText(url, setMoreJson);

    public void setMoreJson_main(string p_strJson) => PromoDocument.Read(p_strJson, strict: false, ReadIndex);

    public void setMoreJson(string p_strJson)
    {
        // With no games the count stays below PanelGames, so package_install_check cannot declare
        // the content ready.
        if (!PromoDocument.Read(p_strJson, strict: false, ReadList)) m_IconinfoVector.Clear();

        var missing = m_IconinfoVector.Where(game => game.nExist != QORV_EXIST._exist);
        // Games may share an icon address; iconDownload updates every entry that has it, so one
        // request is enough.
        foreach (var url in missing.Select(game => game.strImgfile).Distinct()) StartRoutine(iconDownload(url));
        // Needed when all images were cached already, as no download is then left to make this
        // check.
        package_install_check();
    }

    static IEnumerator<Wait> FetchText(string url, Action<string> read)
    {
        using var request = WebRequest.Get(url, RequestSeconds);
        yield return Wait.For(request);

        if (request.Error is { } error) Log.Warning($"connection error : {error}");
        else read(request.Text);
    }

    static bool IsNone(string text) => text.StartsWith("none", StringComparison.Ordinal);

    static bool IsBlank(string text) => text is "" or "empty";

    void ReadIndex(PromoDocument index)
    {
        var category = index.Section("APPS")[m_strInfo];
        if (IsNone(category)) return;

        var address = index.Section("CATEGORYS")[category];
        if (!IsNone(address)) StartRoutine(connect_cdn_new(address));
    }

    void ReadList(PromoDocument list)
    {
        if (list.Denies(m_strInfo)) return;

        m_nViewRate = list.Rate;
        string[] imageKeys =
        [
            m_cScreen == QORV_SCREEN._col ? "BG_IMG_URL_COL" : "BG_IMG_URL_ROW",
            "GOTIT_IMG_URL", "ICONBACK_IMG_URL", "MORE_IMG_URL", "START_IMG_URL", "X_IMG_URL",
        ];
        foreach (var (index, key) in imageKeys.Index())
        {
            // Stored first, because setEtcProc takes the address from this slot and appends the
            // image format.
            g_etcInfo[index] = new(QORV_EXIST._none_exist, list[key]);
            // One missing image address ends the reading before any game is added, so the panel
            // does not become ready.
            if (list[key] == "") return;
            setEtcProc(index);
        }

        foreach (var game in list.Games) Consider(game);
    }

    void Consider(PromoDocument game)
    {
        var (platform, idKey) = m_cOs == QORV_OS._aos ? ("AOS", "AOS_PACKAGE") : ("IOS", "iOS_APPID");
        var (package, icon) = (game[idKey], game["IMG_URL"]);
        var suits = SuitsCountry(game[$"{platform}_ALLOW_CONTRY_CODE"], game[$"{platform}_DENY_CONTRY_CODE"]);
        if (IsBlank(package) || IsBlank(icon) || package == m_strInfo || !suits) return;

        var (exists, file) = Locate(icon + m_strImgFormat);
        m_IconinfoVector.Add(new(exists, file, package));
    }

    bool SuitsCountry(string allowed, string denied)
    {
        // Without restrictions a game suits even an unknown country; with one, an unknown country
        // fails. An allow list outranks a deny list: for "US", allowed "KR|US" and denied "US"
        // gives true.
        if (!Restricts(allowed) && !Restricts(denied)) return true;
        if (m_strCountry == "") return false;
        return Restricts(allowed) ? NamesCountry(allowed) : !NamesCountry(denied);

        static bool Restricts(string countries) => !IsBlank(countries) && countries != "all";

        // Only the first two characters of an entry count, and case matters: "USA" matches "US",
        // "us" does not.
        bool NamesCountry(string countries) =>
            countries.Split('|').Any(entry => string.CompareOrdinal(entry, 0, m_strCountry, 0, length: 2) == 0);
    }
}
