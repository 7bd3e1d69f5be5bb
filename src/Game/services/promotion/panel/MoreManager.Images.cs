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

    /// <summary>The picture of a cached file that the readiness check has read and keeps; null for any other.</summary>
    public Sprite? Picture(string path) => pictures.GetValueOrDefault(path);

    /// <summary>Declares the content ready once every image is cached and decodes.</summary>
    public void package_install_check()
    {
        var games = m_IconinfoVector;
        if (m_bDownloadDone || isChecking || m_nDownloadEtcCnt < g_etcInfo.Length) return;
        if (games.Count < PanelGames || m_nDownloadIconCnt < games.Count) return;

        isChecking = true;
        StartRoutine(CheckImages());
    }

    /// <summary>
    /// Reads the pictures one after another in the background, each at the most pixels that the panel shows it at,
    /// and keeps them for the panel. A damaged file is deleted; all are tried, so that the next fetch mends them all.
    /// </summary>
    IEnumerator<Wait> CheckImages()
    {
        var budget = new PictureBudget();
        List<(string Path, PictureReading? Reading)> readings = [];
        foreach (var (path, largest) in ImagesToCheck())
        {
            var bytes = ImageCache.Read(path);
            readings.Add((path, bytes is null ? null : budget.Start(path, bytes, largest)));
        }

        var isWhole = true;
        try
        {
            foreach (var (path, reading) in readings)
            {
                while (reading?.IsDone == false) yield return Wait.NextFrame;
                var picture = reading?.Take();
                if (picture is not null) pictures[path] = picture;
                else if (reading is not null) ImageCache.Forget(path);
                isWhole &= picture is not null;
            }
        }
        finally
        {
            // A new fetch cuts the check short; the pictures that it has not taken yet go with their readings.
            foreach (var (_, reading) in readings) reading?.Dispose();
        }

        isChecking = false;
        if (!isWhole)
        {
            LetPicturesGo();
            yield break;
        }

        var games = m_IconinfoVector;
        for (var i = 0; i < games.Count; i++)
        {
            var isInstalled = m_strInstallList.Contains(games[i].strPackage);
            games[i] = games[i] with { nExist = isInstalled ? QORV_EXIST._exist : QORV_EXIST._none_exist };
        }

        m_bDownloadDone = true;
    }

    /// <summary>Every file once, with the most pixels that the panel shows it at in any of its places.</summary>
    IEnumerable<(string Path, Vector2 Largest)> ImagesToCheck()
    {
        var icon = UIMoregames.LargestIcon(m_cScreen);
        var images = g_etcInfo.Select((image, index) => (image.strfile, UIMoregames.LargestImage(index, icon)))
            .Concat(m_IconinfoVector.Select(game => (game.strImgfile, icon)));
        return images.GroupBy(image => image.Item1, image => image.Item2)
            .Select(places => (places.Key, places.Aggregate(Vector2.Max)));
    }

    void LetPicturesGo()
    {
        foreach (var picture in pictures.Values) picture.Release();
        pictures.Clear();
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

        if (request.Bytes is []) yield break;

        while (!ImageCache.MayStoreNow()) yield return Wait.NextFrame;
        if (!ImageCache.Store(CachePath(url), request.Bytes)) yield break;

        cached(CachePath(url));
        package_install_check();
    }
}
