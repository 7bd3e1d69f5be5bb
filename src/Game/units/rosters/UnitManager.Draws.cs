namespace Vantor;

// The paid draw, and the free offer between waves.
public sealed partial class UnitManager
{
    /// <summary>The tiles, in one row, of the twins that the tutorial teaches merging with.</summary>
    static readonly int[] TutorialTiles = [24, 28];

    static readonly List<float> DrawPrice = [UnitTower.DrawCost];

    /// <summary>How many heroes an offer holds before perks.</summary>
    public int randomUnitCount = 3;

    /// <summary>Whether the last draw placed a hero.</summary>
    public bool isGen;

    /// <summary>How many of the tutorial's twins have been drawn.</summary>
    public int tutorialSameUnit;

    /// <summary>The draw button, and the pictures on it that fade while a draw cannot be paid for.</summary>
    public Button? genButton;
    public List<Image> genButtonList = [];

    public void UpdateGenButton()
    {
        if (genButton is null) return;
        var affordable = RscManager.HasSufficientRsc(DrawPrice);
        genButton.Interactable = affordable;
        foreach (var image in genButtonList) image.Color = Color.White.WithAlpha(affordable ? 1 : 0.5f);
    }

    public void OnGenerateRandomBtn()
    {
        GenerateRandomUnit(false);
        if (GameManager.instance.IsAuto(AutoOpt.AutoMerge)) MergeAllUnit();
        UIMeterPanel.instance.UpdatePowerText();
    }

    /// <summary>Pays for a random hero of the first class, or by luck the second, and puts it on a free tile.</summary>
    public void GenerateRandomUnit(bool istutorial)
    {
        isGen = false;
        var lucky = Rng.Rules.Chance(PerkManager.LevelUpPercent);
        var level = lucky ? 1 : 0;
        if (!HasRoster(level)) return;

        var drawn = Rng.Rules.Pick(genUnlockUnit[level]);
        if (TowerManager.IsFull || !TowerManager.TryPayFor(drawn)) return;

        if (istutorial && tutorialSameUnit < TutorialTiles.Length && HasRoster(0))
            TowerManager.CreateTowerRandomPosition(genUnlockUnit[0][0], TutorialTiles[tutorialSameUnit++]);
        else
            TowerManager.CreateTowerRandomPosition(drawn);

        if (lucky) Vantor.PopupMessage(Localization.Get("PopupMsg1"), drawn.icon, true);
        isGen = true;
        UpdateGenButton();
    }

    /// <summary>Offers a choice of free heroes of a class, or by luck of the next; answers whether it could.</summary>
    public bool PopupRandomUnitPanel(int lv)
    {
        if (TowerManager.IsFull) return false;
        if (lv < TopLevel && Rng.Rules.Chance(PerkManager.RandomLevelUpPercent) && HasRoster(lv + 1))
        {
            Vantor.PopupMessage(Localization.Get("TextBonusUpgrade"), null, true);
            AudioManager.OnGetRandomUpgrade();
            lv++;
        }

        var offer = DrawOffer(lv);
        if (offer.Count == 0) return false;
        if (GameManager.instance.IsAuto(AutoOpt.AutoSelect))
        {
            Enlist(GetUnitTower(lv, offer[0]));
            return true;
        }

        UIMessage.instance.SetMainText(Localization.Get("PopupMsg4"));
        UIRandomUnitScreen.Show();
        UIRandomUnitScreen.instance.GenerateRandomUnit(lv, offer);
        return true;
    }

    /// <summary>Puts the hero who was chosen from an offer on a free tile.</summary>
    public static void Enlist(UnitTower chosen)
    {
        UIMessage.instance.OffMainText();
        TowerManager.CreateTowerRandomPosition(chosen);
        Vantor.PopupMessage(Localization.Format("TextObtain", Localization.Get(chosen.key)), chosen.icon, false);
        UIMeterPanel.instance.UpdatePowerText();
    }

    /// <summary>Different places in a class's roster, in the order drawn.</summary>
    public List<int> DrawOffer(int lv)
    {
        var size = genUnlockUnit[lv].Count;
        List<int> offer = [];
        while (offer.Count < Math.Min(randomUnitCount + PerkManager.countRandomUnit, size))
        {
            var place = Rng.Rules.Range(0, size);
            if (!offer.Contains(place)) offer.Add(place);
        }

        return offer;
    }
}
