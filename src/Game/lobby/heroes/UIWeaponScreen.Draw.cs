/*
 * Runs the hero draw of the weapon screen and its popups. HeroDraw pays, picks and grants; this
 * code then presents the hero, marks it as new and refreshes what the draw may have changed. The
 * odds popup is rebuilt from the grade shares each time it opens.
 */
namespace Vantor;

public sealed partial class UIWeaponScreen
{
    public SceneObject randomHeroButton = null!;
    public SceneObject randomHeroPopupButton = null!;
    public SceneObject heroPopup = null!;
    public SceneObject percentPanel = null!;
    public SceneObject percentContents = null!;

    public void OnRandomHeroNormal() => OnRandomHero(isTutorial: false);

    public void OnRandomHeroContinue() => OnRandomHero(isTutorial: false);

    /// <param name="isTutorial">The draw is free.</param>
    public void OnRandomHero(bool isTutorial)
    {
        // Without a hero nothing was paid or changed, so there is nothing to refresh.
        if (HeroDraw.TryDraw(free: isTutorial) is not { } hero) return;

        AudioManager.OnShopBuy();
        UI.OpenPopup(heroPopup);
        listNew[Roster.IndexOf(hero)] = true;
        Present(hero);
        // The payment may have left too little for another draw, so the popup's button is checked
        // again.
        OfferDraw(randomHeroPopupButton);
        UpdateSlot();

        // The draw may have been of the very hero that the panel shows.
        FillInfo(Selected);
    }

    public void OnCloseHeroPopup() => Dismiss(heroPopup);

    public void OpenPercentPopup()
    {
        UI.OpenPopup(percentPanel);
        percentContents.DestroyChildren();
        // The position in the list is the grade's number, so the shares must keep the order of
        // UnitGrade.
        foreach (var (grade, share) in GoogleDataManager.instance.randomHeroPercentList.Index())
            OddsRow((UnitGrade)grade, share).SetParent(percentContents);
    }

    public void ClosePercentPopup() => percentPanel.SetActive(false);

    void Present(UnitTower hero)
    {
        hero.UpdateWeaponStats();
        // Read after the draw has granted its copy, so 1 means the hero is new and 2 or more that
        // it was already owned.
        var copies = Save.GetTowerLv(hero.key);
        HeroCard.Present(heroPopup, hero);
        heroPopup.Require<HeroFigures>("Figures").Show(hero, withBonuses: false);
        heroPopup.SetTerm("New", copies == 1 ? "HeroNew" : "HeroStronger").Color =
            copies == 1 ? Palette.Gold : Palette.Good;
        heroPopup.SetText("Meaning", Localization.Format(copies == 1 ? "HeroNewDesc" : "HeroStrongerDesc", copies));
    }

    static void OfferDraw(SceneObject button)
    {
        button.SetText("Cost", $"X{HeroDraw.Price.ToText()}");
        // The price is shown even when the button cannot be pressed.
        button.Require<Button>().Interactable = HeroDraw.IsAffordable;
    }
}
