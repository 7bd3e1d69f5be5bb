/*
 * Runs the content check on the shipped files and on copies with deliberate damage, and expects
 * each fault to be named by file, row and field. PatchedContent describes the damage, and Check
 * builds a headless engine on that content before it asks for the faults. FindFaults takes no
 * content itself, so the engine must come first. Other tests cover the refusal to launch on bad
 * content and the quirks of files saved by a spreadsheet.
 */
using System.Text.RegularExpressions;

namespace Vantor.Tests;

public class ContentCheckTests
{
    const string Heroes = "tables/Tower.csv", HeroDB = "db/TowerDB.json", Creeps = "db/Creeps.json";
    const string Weapons = "tables/GoogleWeapon.csv", Perks = "db/PerkDB.json", Korean = "text/Korea.json";

    /// <summary>
    /// Joining the faults into one text makes a failure print them all.
    /// </summary>
    [Fact]
    public void The_shipped_content_has_no_faults() => Assert.Equal("", string.Join('\n', Check(new())));

    /// <summary>Each case replaces the first match of a pattern in one file.</summary>
    [Theory]
    [InlineData(Heroes, @"(?<=,orc1,orc,)[\d.]+", "lots", "2", "damage")]
    [InlineData(Heroes, @"(?<=,orc1,orc,)[\d.]+", "Infinity", "2", "damage")]
    [InlineData(Heroes, @"(?<=,human1,human,[\d.]+,)[\d.]+", "0", "3", "attackspeed")]
    [InlineData(Heroes, ",elf1,elf,", ",elf1,2,", "4", "unittype")]
    [InlineData(Heroes, ",range,", ",reach,", "1", "range")]
    [InlineData(Heroes, @"(.*,orc1,.*\n)(.*\n)", "$2$1", "2", "key")]
    [InlineData("tables/Town.csv", @"(?<=\n.*),\d+\n", "\n", "2", "")]
    [InlineData("tables/WaveTable.csv", @".*\n\z", "", "", "")]
    [InlineData("tables/Quest.csv", @".*\n\z", "", "", "")]
    [InlineData("tables/Quest.csv", "QuestEnemyKill", "QuestNobodyWrote", "2", "name")]
    [InlineData("tables/SkillTypeTable.csv", "\nStun,", "\nSlow,", "3", "weaponskilltype")]
    [InlineData("tables/WeaponLevelTable.csv", @"(?<=\nC,)[\d.]+", "0.99", "2", "percent")]
    [InlineData("tables/Synergy.csv", @"(?<=ElfBoss,\d+,)\d+", "1", "2", "count2")]
    [InlineData(Weapons, @"(?<=recruit_bow,0,\w+,)0", "3", "3", "grade")]
    [InlineData("db/WeaponDB.json", "\"recruit_bow\"", "\"recruit_sling\"", "1", "googleKey")]
    [InlineData(HeroDB, "\"Normal\"", "\"Epic\"", "orc1", "unitGrade")]
    [InlineData(HeroDB, "\"axe\"", "\"anvil\"", "orc1", "shootObject")]
    [InlineData(HeroDB, "\"sellValue\"", "\"sellvalue\"", "orc1", "statsList.sellvalue")]
    [InlineData(HeroDB, @"(?<=IDList"": \[)\d+", "99", "orc1", "statsList.effectOnHitIDList")]
    [InlineData(HeroDB, "true,", "true", "3", "")]
    [InlineData(Creeps, "\"prefabID\": 100", "\"prefabID\": 0", "goblin", "prefabID")]
    [InlineData(Creeps, "(?<=spawnOnDestroyed\": )\"slime_small\"", "\"slime\"", "slime", "spawnOnDestroyed")]
    [InlineData(Creeps, "\"creepDeath\"", "\"silence\"", "defaults", "soundDestroyed")]
    [InlineData("db/CreepDB.json", @"(?<=bossList3"": )\[.*?\]", "[]", "", "bossList3")]
    [InlineData(Perks, "\"prefabID\": 3,", "\"prefabID\": 77,", "3", "prefabID")]
    [InlineData(Perks, "treasures/anvil", "treasures/nothing", "21", "icon")]
    [InlineData(Perks, "\"perWave\": \\d+", "\"perWave\": 0", "2", "perWave")]
    [InlineData("db/DamageTableDB_Obsolete.json", @"\[1, 1\]", "[1]", "0", "modifiers")]
    [InlineData(Settings.FileName, "(?<=country\": )\"\"", "49", "", "country")]
    [InlineData(Korean, "  \"orc1\".*\n", "", "orc1", "")]
    [InlineData(Korean, @"(?<=""QuestEnemyKill"".*)\{0\}", "{1}", "QuestEnemyKill", "")]
    [InlineData(Korean, @"(?<=""orc1"": "")", "{", "orc1", "")]
    public void Damage_is_reported_once_by_file_row_and_field(
        string file, string pattern, string by, string row, string field)
    {
        // Single also fails when one damage sets off further faults. In tables the row is a line
        // number with the header as 1: a renamed "range" column is reported in row 1, and "lots"
        // as the damage of orc1 in row 2. Row and field are empty where the fault belongs to a
        // whole file, as when the last line of the quest table is cut off.
        var fault =
            Assert.Single(Check(new PatchedContent().Edit(file, text => new Regex(pattern).Replace(text, by, 1))));
        Assert.Equal((file, row, field), (fault.File, fault.Row, fault.Field));
    }

    [Fact]
    public void A_lost_or_garbled_file_is_reported_and_never_breaks_the_check()
    {
        var shipped = ContentFolder.Shipped;
        foreach (var file in shipped.List("tables").Concat(shipped.List("db")).Append("text/English.json"))
        {
            // One copy is empty and the other breaks off inside a string, so neither can be
            // parsed.
            List<PatchedContent> damaged =
                [new PatchedContent().With(file, ""), new PatchedContent().With(file, "[\"")];
            // Files marked _Obsolete are left out of the missing-file case only; they must still
            // be readable when present.
            if (!file.Contains("_Obsolete")) damaged.Add(new PatchedContent().Without(file));
            // Distinct allows several faults for the damaged file but none for any other, so a
            // lost table must not make the files that refer to it look wrong.
            foreach (var content in damaged)
                Assert.Equal([file], Check(content).Select(fault => fault.File).Distinct());
        }
    }

    [Fact]
    public void Bad_content_stops_the_start_with_all_its_faults()
    {
        // Two files are missing so that the exception has to carry both, in this order, instead of
        // stopping at the first.
        var content = new PatchedContent().Without("tables/Town.csv").Without(Perks);
        _ = new HeadlessEngine(machine: new() { Content = content });

        var refusal = Assert.Throws<ContentException>(() => Boot.Launch());

        Assert.Equal(["tables/Town.csv", Perks], refusal.Faults.Select(fault => fault.File));
    }

    [Fact]
    public void A_table_saved_by_a_spreadsheet_reads_the_same()
    {
        // The first edit puts a comma and doubled quotes inside a quoted cell. The second adds a
        // byte order mark at the front, empty cells at the end and Windows line ends throughout.
        var content = new PatchedContent()
            .Edit(Heroes, text => text.Replace("Grub,", "\"Grub, \"\"the Small\"\"\","))
            .Edit(Heroes, text => $"\uFEFF{text},,\n".ReplaceLineEndings("\r\n"));

        Assert.Empty(Check(content));
        // Load is given no content and relies on the engine that Check has just built.
        Assert.Equal("Grub, \"the Small\"", GoogleDataManager.Load().towerData.dataArray[0].unitname);
    }

    static IReadOnlyList<ContentFault> Check(PatchedContent content)
    {
        _ = new HeadlessEngine(machine: new() { Content = content });
        return ContentCheck.FindFaults();
    }
}
