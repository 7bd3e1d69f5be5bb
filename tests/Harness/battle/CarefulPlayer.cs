namespace Vantor.Harness;

/// <summary>
/// Leaves draws and merges to auto play, but keeps its synergies, picks each offer by what its cards say, puts its
/// strongest heroes where they reach the most road, and calls each wave itself once the board is set.
/// </summary>
public sealed class CarefulPlayer(Driver game) : BattlePlayer(game)
{
    /// <summary>How closely the road is sampled for judging a tile, in world units.</summary>
    const float RoadStep = 0.25f;

    /// <summary>A hero moves only to a tile that reaches this much more of the road.</summary>
    const float BetterBy = 1.15f;

    const int MovesPerBreak = 4;

    /// <summary>A hero whose kind is not yet on the board counts for this much more, for its race's synergy.</summary>
    const float NewKindWorth = 1.5f;

    List<Vector3> road = [];
    bool isInBreak;
    int movesThisBreak;

    protected override void Begin()
    {
        SetAutoPlay(AutoOpt.AutoUnit, AutoOpt.AutoMerge, AutoOpt.AutoMergeWeapon);
        road = SampleRoad();
        SummonWhileAffordable();
    }

    protected override void TakeTurn()
    {
        // A weapon offer follows its wave by a moment, so the first turn of a break is let pass.
        var wasInBreak = isInBreak;
        isInBreak = UIHUDButton.instance.buttonSpawn.rootObj.IsActive;
        if (!wasInBreak) movesThisBreak = 0;

        if (UIRandomUnitScreen.IsShown) PickHero();
        else if (UIMissionScreen.IsShown || WeaponGenManager.InTargetSelectionMode()) Game.AnswerPopups();
        else if (UIRandomBuffScreen.IsShown) Game.AnswerPopups();
        else if (!isInBreak || !wasInBreak) return;
        else if (UITowerSelect.IsShown) Game.PressKey(Key.Secondary);
        else if (movesThisBreak < MovesPerBreak && MoveAHero()) movesThisBreak++;
        else if (RscManager.Gold >= UnitTower.DrawCost && !TowerManager.IsFull) Game.Tap("Summon");
        else CallWave();
    }

    /// <summary>Takes the card that is worth most by its power, a new kind for a race's synergy counting extra.</summary>
    void PickHero()
    {
        Game.RunFor(0.4f);
        if (!UIRandomUnitScreen.IsShown) return;
        if (TowerManager.IsFull)
        {
            Game.Tap("HeroOffer/Close");
            return;
        }

        var best = Enumerable.Range(0, UIRandomUnitScreen.instance.unitSlotGrid.Children.Count)
            .Select(card => $"HeroOffer/Offer{card}")
            .Where(Widgets.IsShown)
            .MaxBy(card => PowerOn(card) * (Widgets.IsShown($"{card}/has") ? 1 : NewKindWorth));
        Game.Tap(best ?? "HeroOffer/Offer0");
    }

    static float PowerOn(string card) =>
        float.TryParse(new string([.. Widgets.TextOf($"{card}/Power").Where(char.IsAsciiDigit)]), out var power)
            ? power
            : 0;

    /// <summary>Moves the strongest hero that could reach more of the road from a free tile; answers whether it did.</summary>
    bool MoveAHero()
    {
        var platform = TowerManager.MainPlatform;
        if (platform is null || road.Count == 0) return false;
        var free = platform.nodeGraph.Where(node => node.IsFree && !node.IsBlockedForTower()).ToList();
        if (free.Count == 0) return false;

        foreach (var hero in TowerManager.GetActiveTowerList().Where(hero => hero.buildPlatform == platform)
                     .OrderByDescending(hero => hero.GetUnitPower()).ToList())
        {
            var range = hero.GetAttackRange();
            var here = Reach(platform.GetNode(hero.nodeID).pos, range);
            var best = free.MaxBy(node => Reach(node.pos, range))!;
            if (Reach(best.pos, range) <= here * BetterBy + 1) continue;

            Game.DragHero(hero.nodeID, best.ID);
            return true;
        }

        return false;
    }

    int Reach(Vector3 tile, float range)
    {
        var count = 0;
        foreach (var point in road)
        {
            var (x, z) = (point.X - tile.X, point.Z - tile.Z);
            if (x * x + z * z <= range * range) count++;
        }

        return count;
    }

    /// <summary>Points along every road that walking creeps take, evenly spaced.</summary>
    static List<Vector3> SampleRoad()
    {
        List<Vector3> points = [];
        HashSet<Path> seen = [];
        var open = new Stack<Path>(SpawnManager.instance.pathList);
        while (open.TryPop(out var path))
        {
            if (!seen.Add(path)) continue;
            foreach (var next in path.nextPath) open.Push(next);

            var corners = path.GetAllWaypointList();
            for (var i = 1; i < corners.Count; i++)
            {
                var length = Vector3.Distance(corners[i - 1], corners[i]);
                for (var along = 0f; along < length; along += RoadStep)
                    points.Add(Vector3.Lerp(corners[i - 1], corners[i], along / length));
            }
        }

        return points;
    }
}
