using Vantor;

namespace Zelk;

// Caching the images, and the check that all of them can be shown.
public sealed partial class MoreManager
{
    public int m_nDownloadIconCnt =>
        m_IconinfoVector.Count(game => m_bDownloadDone || game.nExist == QORV_EXIST._exist);

    public int m_nDownloadEtcCnt => g_etcInfo.Count(image => image.nExist == QORV_EXIST._exist);

    public void setEtcProc(int p_nIdx)
    {
        var image = g_etcInfo[p_nIdx] = Locate(g_etcInfo[p_nIdx].strfile + m_strImgFormat);
        if (image.nExist != QORV_EXIST._exist) StartRoutine(etcIconDownload(image.strfile));
    }

    public IEnumerator<Wait> iconDownload(string url) => Download(url, path =>
    {
        for (var i = 0; i < m_IconinfoVector.Count; i++)
        {
            if (m_IconinfoVector[i].strImgfile == url)
                m_IconinfoVector[i] = m_IconinfoVector[i] with { nExist = QORV_EXIST._exist, strImgfile = path };
        }
    });

    public IEnumerator<Wait> etcIconDownload(string url) => Download(url, path =>
        g_etcInfo.AsSpan().Replace(new(QORV_EXIST._none_exist, url), new(QORV_EXIST._exist, path)));

    /// <summary>Declares the content ready once every image is cached and decodes.</summary>
    public void package_install_check()
    {
        var games = m_IconinfoVector;
        if (m_bDownloadDone || m_nDownloadEtcCnt < g_etcInfo.Length) return;
        if (games.Count < PanelGames || m_nDownloadIconCnt < games.Count) return;

        // Loading deletes a damaged file. All are tried, so that the next fetch mends them all.
        var paths = g_etcInfo.Select(image => image.strfile).Concat(games.Select(game => game.strImgfile)).Distinct();
        if (paths.Count(path => ImageCache.Load(path) is null) > 0) return;

        for (var i = 0; i < games.Count; i++)
        {
            var isInstalled = m_strInstallList.Contains(games[i].strPackage);
            games[i] = games[i] with { nExist = isInstalled ? QORV_EXIST._exist : QORV_EXIST._none_exist };
        }

        m_bDownloadDone = true;
    }

    // These files lie beside the game's own, of which none has an image's extension.
    string CachePath(string url) => ImageCache.NameOf(url[..^m_strImgFormat.Length]) + m_strImgFormat;

    etcInfo Locate(string url) => Device.Storage.Exists(CachePath(url))
        ? new(QORV_EXIST._exist, CachePath(url))
        : new(QORV_EXIST._none_exist, url);

    IEnumerator<Wait> Download(string url, Action<string> cached)
    {
        using var request = WebRequest.Get(url, RequestSeconds);
        yield return Wait.For(request);

        if (request.Bytes is [] || !ImageCache.Store(CachePath(url), request.Bytes)) yield break;

        cached(CachePath(url));
        package_install_check();
    }
}
