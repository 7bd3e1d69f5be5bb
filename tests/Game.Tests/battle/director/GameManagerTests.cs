/*
 * Plays whole battles without a display and checks what GameManager does between waves, at the end
 * of a battle and on leaving one. Each test drives its own HeadlessGame, while the managers are
 * reached through static members, so the battle that was started last is the one observed. Balance
 * settings are overwritten before or during a battle so that the expected counts don't hang on the
 * game's data.
 */
namespace Vantor.Tests;

public sealed class GameManagerTests
{
    readonly HeadlessGame game = new();

    static List<UnitTower> Heroes => TowerManager.GetActiveTowerList();

    [Fact]
    public void A_hero_is_offered_every_fifth_wave_but_not_once_the_battle_is_over()
    {
        GameManager.instance.randomUnitCount = 5;
        game.SetAuto(AutoOpt.AutoSelect);
        game.StartStage();

        // Offers fall after waves 5, 10, 15, 20 and 25. Wave 30 would be the sixth but wins the
        // battle, hence five heroes.
        game.ClearWaves(4);
        Assert.Empty(Heroes);
        game.ClearWaves(26);
        Assert.True(GameControl.HasPlayerWon());
        Assert.Equal(5, Heroes.Count);
    }

    [Fact]
    public void Round_gold_may_set_off_draws_and_merges()
    {
        game.StartStage();
        MissionManager.instance.listCurMission.Clear();
        for (var i = 0; i < 4; i++) BattleShortcuts.PlaceHero().statsList[0].goldRound = 100;
        game.ClearWave();
        // The options go on only after the wave is cleared and the gold is then zeroed, so the
        // draws and merges must be paid for by AfterRound itself.
        game.SetAuto(AutoOpt.AutoUnit, AutoOpt.AutoMerge, AutoOpt.AutoMergeSynergy);
        BattleShortcuts.SetGold(0);

        GameManager.instance.AfterRound();
        Assert.True(MissionManager.instance.mergeCount > 0);
        BattleInvariants.Check();
    }

    [Fact]
    public void Auto_wave_starts_the_next_wave_at_once()
    {
        game.SetAuto(AutoOpt.AutoWave);
        game.StartStage();
        game.ClearWave();
        Assert.Equal(1, SpawnManager.GetCurrentWaveIndex());
    }

    [Fact]
    public void Leaving_mid_wave_clears_the_field_pays_nothing_and_saves_the_spent_ticket()
    {
        var (purse, tickets) = (Purse.Of(game.Save), game.Save.infiTicket);
        game.StartInfinite();
        BattleShortcuts.PlaceHero();
        game.ClearWave();
        game.RunFor(2);
        game.LeaveBattle();
        game.RunFor(2);

        Assert.Empty(Scene.FindAll<Unit>());
        // A second game on the same machine reads the save back, so this checks what was stored
        // and not what is still in memory.
        var saved = new HeadlessGame(machine: game.Machine).Save;
        Assert.Equal((purse, tickets - 1, 1), (Purse.Of(saved), saved.infiTicket, saved.gameplayCount));
    }

    [Fact]
    public void Only_the_fifth_battle_asks_for_a_review()
    {
        List<int> asked = [];
        for (var battle = 1; battle <= 6; battle++)
        {
            var before = Reviews();
            game.StartStage();
            game.LeaveBattle();
            if (Reviews() > before) asked.Add(battle);
        }

        Assert.Equal([5], asked);

        int Reviews() => game.Machine.AnalyticsEvents().Count(name => name == "review");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ten_battles_leave_no_more_behind_than_one(bool infinite)
    {
        // The census after the first battle is the yardstick for the nine that follow, so even a
        // leak of one object per battle fails.
        var afterOne = FightAndLeave();
        for (var battle = 2; battle <= 10; battle++) Assert.Equal(afterOne, FightAndLeave());

        Census FightAndLeave()
        {
            if (infinite) game.StartInfinite();
            else game.StartStage(game.Save.curStage);
            var audit = new PayoutAudit();
            new ScriptedPlayer(game).Fight();
            audit.Check();
            game.LeaveBattle();
            game.RunFor(3);
            return Census.Take();
        }
    }

    [Fact]
    public void One_seed_gives_one_battle()
    {
        Assert.Equal(Fight(7), Fight(7));
        Assert.NotEqual(Fight(7), Fight(8));

        static string Fight(ulong seed)
        {
            var run = new HeadlessGame(seed);
            run.SetAuto(AutoOpt.AutoUnit, AutoOpt.AutoMerge, AutoOpt.AutoSelect);
            run.StartInfinite();
            SpawnManager.Spawn();
            run.RunFor(60);
            BattleInvariants.Check();
            // The value drawn from Rng.Rules exposes runs that used up random numbers differently
            // even when gold and heroes agree.
            return $"{RscManager.Gold} {Rng.Rules.Value()} {string.Join(' ', Heroes.Select(hero => hero.key))}";
        }
    }
}
