namespace Zelk;

/// <summary>The platform whose members of a cross-promotion list are read.</summary>
public enum QORV_OS { _aos, _ios }

/// <summary>Whether a file is there, or a game is installed.</summary>
public enum QORV_EXIST { _none_exist, _exist }

/// <summary>The format in which images are fetched.</summary>
public enum QORV_IMGTYPE { _webp, _png }

/// <summary>The panel's layout: 2 rows of 6 games, or 4 rows of 3.</summary>
public enum QORV_SCREEN { _row, _col }

/// <summary>A game of the panel.</summary>
/// <param name="nExist">Whether its icon is cached; once the content is ready, whether the game is installed.</param>
/// <param name="strImgfile">The icon's web address until it is cached, then its path.</param>
public readonly record struct IconInfo(QORV_EXIST nExist, string strImgfile, string strPackage);

/// <summary>One of the panel's own images: its web address until it is cached, then its path.</summary>
public readonly record struct etcInfo(QORV_EXIST nExist, string strfile);

/// <summary>The paths of the panel's own images.</summary>
public readonly record struct MoreEtcImgInfo(
    string strBackgroundfile,
    string strGotitfile,
    string strBtnbackfile,
    string strMorebtnfile,
    string strStartbtnfile,
    string strXbtnfile);
