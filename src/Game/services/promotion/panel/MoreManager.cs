/*
 * Takes the panel's content from fetch to display. Init notes the installed packages and calls
 * connect_cdn, which resets the state and starts the chain of index, list and image downloads.
 * Once every image is cached and decoded, m_bDownloadDone turns true; isMoreViewOk then decides
 * whether the panel may appear, and getIconlist hands it games and image paths. The decoded
 * pictures belong to this component, and connect_cdn releases them.
 */
using System.Globalization;
using Vantor;

namespace Zelk;

/// <summary>Gathers the cross-promotion panel's content in the background, and says when it may be shown.</summary>
public sealed partial class MoreManager : Component
{
    /// <summary>
    /// Both the fewest games that make the content ready and the number handed out. It has to match
    /// the cells of UIMoregames, 2 x 6 and 4 x 3.
    /// </summary>
    public const int PanelGames = 12;

    const int DefaultRate = 10;

    static MoreManager? instance;

    public readonly List<IconInfo> m_IconinfoVector = [];
    public readonly List<string> m_strInstallList = [];

    /// <summary>In the order of <see cref="MoreEtcImgInfo"/>.</summary>
    public readonly etcInfo[] g_etcInfo = new etcInfo[6];

    public QORV_OS m_cOs = QORV_OS._aos;
    public QORV_SCREEN m_cScreen = QORV_SCREEN._col;
    public int m_nViewRate = DefaultRate;
    public bool m_bDownloadDone;
    public bool m_bFirstIconCall = true;
    public bool m_bPushStart;
    public string m_strImgFormat = ".png";

    /// <summary>This app's own identifier.</summary>
    public string m_strInfo = "";

    public string m_strCountry = "";

    /// <summary>
    /// Keyed by the path of the cached file; CheckImages fills it.
    /// </summary>
    readonly Dictionary<string, Sprite> pictures = [];
    /// <summary>
    /// Keeps a second check from starting while CheckImages is still waiting for its readings.
    /// </summary>
    bool isChecking;

    /// <summary>Made on first use; it outlives scene loads.</summary>
    public static MoreManager Instance =>
        instance is { IsAlive: true } ? instance : Scene.Add(nameof(MoreManager), new MoreManager());

    public static void openMoregameUrl(string packageName) => Links.Open(MakerLinks.StorePage(packageName));

    public static void openMoregameDeveloperPage() => Links.Open(MakerLinks.DeveloperPage);

    public void Init()
    {
        // Comes first so that the list is filled before CheckImages compares the games with it.
        checkInstalledPackage();
        connect_cdn(
            QORV_OS._aos, QORV_IMGTYPE._png, QORV_SCREEN._row, Settings.Get("packageName"), Common.gdprCountryCode,
            p_bPushStart: false);
    }

    public void checkInstalledPackage()
    {
        foreach (var package in PlatformToolsManager.Instance.installedApps)
        {
            // Other packages are left out, so a listed game without this part in its package name
            // is not marked as installed.
            if (package.Contains(".quorvel.")) NativeInstallPackage(package);
        }
    }

    public void NativeInstallPackage(string package)
    {
        if (package != "") setPackagename(package);
    }

    public void setPackagename(string p_strPackage) => Instance.m_strInstallList.Add(p_strPackage);

    /// <summary>
    /// Drops only the reference; the component is not destroyed, and the next use of Instance makes
    /// another.
    /// </summary>
    public void closeInstance() => instance = null;

    /// <summary>Forgets all content and begins a new fetch.</summary>
    public void connect_cdn(
        QORV_OS p_nOs, QORV_IMGTYPE p_nImgType, QORV_SCREEN p_nScreen, string p_strInfo, string p_strCountry,
        bool p_bPushStart)
    {
        // The old routines stop before anything is cleared, or a late download could write into
        // the new fetch's lists. A stopped CheckImages cannot reset isChecking itself, so that is
        // done here.
        StopRoutines();
        isChecking = false;
        LetPicturesGo();
        (m_bPushStart, m_bDownloadDone, m_bFirstIconCall, m_nViewRate) = (p_bPushStart, false, true, DefaultRate);
        m_IconinfoVector.Clear();
        Array.Fill(g_etcInfo, new(QORV_EXIST._none_exist, ""));
        (m_cOs, m_cScreen, m_strInfo) = (p_nOs, p_nScreen, p_strInfo);
        m_strImgFormat = p_nImgType == QORV_IMGTYPE._png ? ".png" : ".webp";
        // Empty stands for an unknown country, which SuitsCountry accepts only for games without
        // restrictions.
        m_strCountry = p_strCountry == Common.NoCountry ? "" : p_strCountry;
        if (IndexAddress != "") StartRoutine(getJson(IndexAddress));
    }

    /// <summary>Begins a fetch from "platform|format|country|app|anything|layout|push start".</summary>
    /// <exception cref="FormatException">The layout or the push start is no number.</exception>
    public void NativeMoreSet(string data)
    {
        // Exactly seven fields are needed; any other count is ignored. For example,
        // "AOS_PACKAGE|png|US|com.example.app|x|0|1" selects Android, PNG, the 2 x 6 layout and a
        // push start.
        if (data.Split('|') is not [var platform, var format, var country, var app, var filler, var layout, var push])
            return;

        // Parsed before the other fields are checked, so a bad layout throws even when the
        // platform is unknown.
        var screen = int.Parse(layout, CultureInfo.InvariantCulture) == 0 ? QORV_SCREEN._row : QORV_SCREEN._col;
        if (platform is not ("AOS_PACKAGE" or "iOS_APPID") || format is not ("webp" or "png")) return;
        if (app == "" || filler == "") return;

        Instance.connect_cdn(
            platform == "AOS_PACKAGE" ? QORV_OS._aos : QORV_OS._ios,
            format == "png" ? QORV_IMGTYPE._png : QORV_IMGTYPE._webp,
            screen, app, country, int.Parse(push, CultureInfo.InvariantCulture) == 1);
    }

    /// <summary>Only the first question after a fetch began is subject to the list's rate.</summary>
    public bool isMoreViewOk()
    {
        if (!m_bFirstIconCall) return m_bDownloadDone;

        // The first question is used up even if the content is not ready; later ones depend on
        // readiness alone.
        m_bFirstIconCall = false;
        // A rate of 10 passes about one time in ten. A push start always refuses this first
        // question.
        return !m_bPushStart && m_bDownloadDone && m_nViewRate >= Rng.Looks.Range(1, 101);
    }

    /// <summary>Fills in a random choice of games and the panel's images; nothing until they are ready.</summary>
    public void getIconlist(IconInfo[] p_IconInfo, ref MoreEtcImgInfo p_moreEtcInfo)
    {
        if (!m_bDownloadDone) return;

        // The order of g_etcInfo, set by the image keys in ReadList, has to match the record's
        // parameters.
        var paths = Array.ConvertAll(g_etcInfo, image => image.strfile);
        p_moreEtcInfo = new(paths[0], paths[1], paths[2], paths[3], paths[4], paths[5]);
        // The caller's array needs room for PanelGames entries; readiness guarantees that at least
        // that many games exist.
        Rng.Looks.Sample(m_IconinfoVector, PanelGames).CopyTo(p_IconInfo);
    }

    protected override void OnCreate()
    {
        // The first living manager stays the shared one; a later one is neither registered nor
        // kept across loads.
        if (instance is { IsAlive: true }) return;

        instance = this;
        Scene.KeepAcrossLoads(Owner);
    }
}
