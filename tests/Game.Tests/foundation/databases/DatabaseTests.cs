/*
 * Starts the engine on small hand-written database files, or on the shipped ones, and checks how
 * the static databases look up, copy, repair and select their entries. Start must come before any
 * lookup, and calling it again within a test puts other content in place.
 */
namespace Vantor.Tests;

public class DatabaseTests
{
    static void Start(PatchedContent? content = null) =>
        _ = new HeadlessEngine(machine: new() { Content = content ?? new() });

    [Fact]
    public void Entries_are_found_by_index_and_by_their_first_id()
    {
        Start(new PatchedContent().With(Effect_DB.File, """
            { "effectList": [{ "prefabID": 7, "name": "a" }, { "prefabID": 3, "name": "b" }, { "prefabID": 3 }] }
            """));

        // Indexes 1 and 2 share the id 3 and the first wins, so even the entry at 2 is reported at
        // index 1. An entry without a name is labelled Item.
        Assert.Equal("b", Effect_DB.GetPrefab(3)!.name);
        Assert.Equal(1, Effect_DB.GetPrefabIndex(Effect_DB.GetItem(2)));
        Assert.Equal(["0 - a", "1 - b", "2 - Item"], Effect_DB.label);
        Assert.All([Effect_DB.GetItem(-1), Effect_DB.GetItem(3), Effect_DB.GetPrefab(0)], Assert.Null);
    }

    [Fact]
    public void The_older_format_is_copied_only_once()
    {
        Start(new PatchedContent().With(Perk_DB.File, "{}")
            .With(Perk_DB.OlderFile, """{ "rscIcon": "ui/old", "perkList": [{ "name": "old" }] }"""));

        Perk_DB.CopyFromOldDB();
        // An entry added to the older list between the two calls would show up if the second call
        // copied again.
        PerkDB.GetList1().Add(new());
        Perk_DB.CopyFromOldDB();

        Assert.Equal("old", Assert.Single(Perk_DB.GetList()).name);
        Assert.Equal("ui/old", Perk_DB.GetRscIcon()!.Name);
    }

    [Fact]
    public void A_lost_hero_is_found_again_on_its_object_or_dropped()
    {
        Start();
        var heroes = Tower_DB.GetList(true);
        // Taken before the damage: hero 2 loses its object and is dropped, while hero 3 loses only
        // its place in the list and is found again through its object.
        List<UnitTower> left = [.. heroes[..2], .. heroes[3..]];
        heroes[2].Owner.Destroy();
        heroes[3] = null!;

        Assert.Equal(left, Tower_DB.GetList(true));
        Assert.Equal(left.Select(hero => hero.Owner), Tower_DB.instance!.objList);
    }

    [Fact]
    public void The_battle_takes_damage_factors_from_the_older_file_alone()
    {
        const string Table = """{ "damageTypeList": [{}, {}], "armorTypeList": [{ "modifiers": [2, 3] }] }""";
        Start(new PatchedContent().With(DamageTable_DB.OlderFile, Table));
        // The first argument picks the armour row and the second the damage column. Row -3 counts
        // as row 0, giving 3; a column or row past the end gives 1.
        Assert.Equal((3, 1, 1),
            (DamageTable.GetModifier(-3, 1), DamageTable.GetModifier(0, 2), DamageTable.GetModifier(1, 0)));

        // The same table in the newer file alone yields 1 where the older file would give 3.
        Start(new PatchedContent().With(DamageTable_DB.File, Table).Without(DamageTable_DB.OlderFile));
        Assert.Equal(1, DamageTable.GetModifier(0, 1));
    }

    [Fact]
    public void A_stage_takes_one_group_of_creeps_and_the_infinite_mode_all()
    {
        Start();
        var database = Creep_DB.Init();

        Creep_DB.InitStage(3);
        Creep_DB.InitStageInfi();
        // The repeated call must not add the groups a second time, nor may creeps of the stage
        // before remain.
        Creep_DB.InitStageInfi();
        Assert.Equal(database.Groups.SelectMany(group => group.Creeps), Creep_DB.GetList());
        Assert.Equal(database.Groups.SelectMany(group => group.Bosses), Creep_DB.GetBossList());

        Creep_DB.InitStage(3);
        Creep_DB.InitStage(5);
        // Stage 5 uses the fourth lists, and hands out the database's own list, so a change to one
        // is a change to the other.
        Assert.Same(database.creepList4, Creep_DB.GetList());
        Assert.Same(database.bossList4, Creep_DB.GetBossList());
        Assert.NotEmpty(Creep_DB.GetList());
    }
}
