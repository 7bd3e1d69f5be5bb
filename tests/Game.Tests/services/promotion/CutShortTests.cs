using Zelk;

namespace Vantor.Tests;

/// <summary>
/// Pictures that were read when their reader stopped. A picture is decoded on another thread and taken a frame
/// later, so a reader that stops between the two must still let go of it.
/// </summary>
public sealed class CutShortTests
{
    readonly HeadlessEngine game = new();
    readonly int liveBefore;

    public CutShortTests()
    {
        PromoList.On(game.Machine).WithGames(12).Publish(game.Machine.Storage);
        Common.PrepareDevice();

        // Whatever an earlier engine left is delivered, or let go of, by now.
        game.Step();
        liveBefore = Sprite.LiveCount;
    }

    static MoreManager Panel => MoreManager.Instance;

    int Live => Sprite.LiveCount - liveBefore;

    [Fact]
    public void A_check_cut_short_by_a_new_fetch_leaves_as_many_pictures_live_as_the_panel_keeps()
    {
        Panel.Init();

        // Once a picture is live that nothing keeps yet, the check has read them all and takes them next frame.
        game.RunUntil(() => ReadButNotTaken(PanelKept), 2);
        Panel.Init();
        game.RunUntil(() => Panel.m_bDownloadDone, 2);
        game.Step();

        Assert.Equal((18, 18), (PanelKept(), Live));
    }

    [Fact]
    public void A_list_run_whose_lobby_is_left_as_a_picture_arrives_leaves_as_many_pictures_live_as_it_keeps()
    {
        var lobby = Scene.Add("Lobby", new Lobby());
        lobby.StartRoutine(MoreGameManager.Instance.Initialize());

        game.RunUntil(() => ListKept() >= 3 && ReadButNotTaken(ListKept), 2);
        lobby.Owner.SetActive(false);
        game.RunFor(1);

        Assert.InRange(ListKept(), 3, 17);
        Assert.Equal(ListKept(), Live);
    }

    bool ReadButNotTaken(Func<int> kept)
    {
        PictureReading.Settle();
        return Live > kept();
    }

    static int PanelKept()
    {
        var paths = Panel.g_etcInfo.Select(image => image.strfile)
            .Concat(Panel.m_IconinfoVector.Select(icon => icon.strImgfile));
        return paths.Distinct().Count(path => Panel.Picture(path) is not null);
    }

    static int ListKept()
    {
        var manager = MoreGameManager.Instance;
        Sprite?[] pictures =
        [
            manager.mainBGTexture, manager.gotItTexture, manager.itemBackBGTexture, manager.moreBGTexture,
            manager.startBGTexture, manager.closeBGTexture, .. manager.moreGamePackages.Select(game => game.itemBGTexture),
        ];
        return pictures.Count(picture => picture is not null);
    }

    sealed class Lobby : Component;
}
