/*
 * Pairs clip fields with static methods that play them. A method reads its clip from the shared
 * instance and hands it to PlaySoundEffect or PlaySound, which choose a pool and scale the
 * player's sound volume. While no manager exists, the clip comes out null and the call does
 * nothing, so callers need no check of their own. All events play at Vector3.Zero, wherever they
 * happened.
 */
namespace Vantor;

// The game's sound events. Each has a clip of its own name; without one it is silent.
public sealed partial class AudioManager
{
    /// <summary>
    /// These initializers run while the manager is constructed, before OnCreate. SoundRig.ClipNames
    /// lists the public AudioClip fields by reflection, so a field's name is both the clip it loads
    /// and the name listed there; rename the two together.
    /// </summary>
    public AudioClip? playerWon = AudioClip.Load(nameof(playerWon));
    public AudioClip? playerLost = AudioClip.Load(nameof(playerLost));
    public AudioClip? lostLife = AudioClip.Load(nameof(lostLife));
    public AudioClip? newWave = AudioClip.Load(nameof(newWave));
    public AudioClip? waveCleared = AudioClip.Load(nameof(waveCleared));
    public AudioClip? buildStart = AudioClip.Load(nameof(buildStart));
    public AudioClip? buildComplete = AudioClip.Load(nameof(buildComplete));
    public AudioClip? upgradeStart = AudioClip.Load(nameof(upgradeStart));
    public AudioClip? upgradeComplete = AudioClip.Load(nameof(upgradeComplete));
    public AudioClip? towerSold = AudioClip.Load(nameof(towerSold));
    public AudioClip? synergyGet = AudioClip.Load(nameof(synergyGet));
    public AudioClip? perkPurchased = AudioClip.Load(nameof(perkPurchased));
    public AudioClip? invalidAction = AudioClip.Load(nameof(invalidAction));
    public AudioClip? gainEnergy = AudioClip.Load(nameof(gainEnergy));
    public AudioClip? buttonClick = AudioClip.Load(nameof(buttonClick));
    public AudioClip? popupPanel = AudioClip.Load(nameof(popupPanel));
    public AudioClip? shopBuy = AudioClip.Load(nameof(shopBuy));
    public AudioClip? weaponBuy = AudioClip.Load(nameof(weaponBuy));
    public AudioClip? randomUpgrade = AudioClip.Load(nameof(randomUpgrade));
    public AudioClip? getItem = AudioClip.Load(nameof(getItem));
    public AudioClip? lv5Gen = AudioClip.Load(nameof(lv5Gen));
    public AudioClip? lv6Gen = AudioClip.Load(nameof(lv6Gen));

    /// <summary>
    /// The last argument multiplies the player's sound volume: at a volume of 0.8, this plays at
    /// 0.8 and OnLostLife at 0.4. The general pool has three sources; when all are playing, the
    /// first is taken over.
    /// </summary>
    public static void OnPlayerWon() => PlaySoundEffect(instance?.playerWon, Vector3.Zero, 1);

    public static void OnPlayerLost() => PlaySoundEffect(instance?.playerLost, Vector3.Zero, 1);

    public static void OnLostLife() => PlaySoundEffect(instance?.lostLife, Vector3.Zero, 0.5f);

    public static void OnNewWave() => PlaySoundEffect(instance?.newWave, Vector3.Zero, 1);

    public static void OnWaveCleared() => PlaySoundEffect(instance?.waveCleared, Vector3.Zero, 1);

    /// <summary>
    /// Here the last argument picks a pool, not a loudness. MiddlePool has five sources of its own
    /// and a factor of 0.5, so building sounds take none from the general pool. Passed to
    /// PlaySoundEffect, the same constant would compile and mean a factor of 1.
    /// </summary>
    public static void OnBuildStart() => PlaySound(instance?.buildStart, Vector3.Zero, MiddlePool);

    public static void OnBuildComplete() => PlaySound(instance?.buildComplete, Vector3.Zero, MiddlePool);

    public static void OnUpgradeStart() => PlaySoundEffect(instance?.upgradeStart, Vector3.Zero, 1);

    public static void OnUpgradeComplete() => PlaySoundEffect(instance?.upgradeComplete, Vector3.Zero, 1);

    public static void OnTowerSold() => PlaySoundEffect(instance?.towerSold, Vector3.Zero, 1);

    public static void OnSynergyGet() => PlaySoundEffect(instance?.synergyGet, Vector3.Zero, 1);

    public static void OnPerkPurchased() => PlaySoundEffect(instance?.perkPurchased, Vector3.Zero, 0.2f);

    public static void OnInvalidAction() => PlaySoundEffect(instance?.invalidAction, Vector3.Zero, 0.2f);

    public static void OngainEnergy() => PlaySoundEffect(instance?.gainEnergy, Vector3.Zero, 1);

    public static void OnButtonClick() => PlaySoundEffect(instance?.buttonClick, Vector3.Zero, 1);

    public static void OnPopupPanel() => PlaySoundEffect(instance?.popupPanel, Vector3.Zero, 1);

    public static void OnShopBuy() => PlaySoundEffect(instance?.shopBuy, Vector3.Zero, 0.2f);

    public static void OnWeaponBuy() => PlaySoundEffect(instance?.weaponBuy, Vector3.Zero, 0.2f);

    public static void OnGetRandomUpgrade() => PlaySoundEffect(instance?.randomUpgrade, Vector3.Zero, 0.2f);

    public static void OnGetItem() => PlaySoundEffect(instance?.getItem, Vector3.Zero, 0.2f);

    public static void OnLv5Gen() => PlaySoundEffect(instance?.lv5Gen, Vector3.Zero, 0.2f);

    /// <summary>
    /// At a sound volume of 0.5 this plays at 0.35, where OnLv5Gen plays at 0.1.
    /// </summary>
    public static void OnLv6Gen() => PlaySoundEffect(instance?.lv6Gen, Vector3.Zero, 0.7f);
}
