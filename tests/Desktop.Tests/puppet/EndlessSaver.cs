namespace Vantor.Tests;

/// <summary>A process that saves one numbered state after another until it is killed, and reports each save.</summary>
static class EndlessSaver
{
    public const string Option = "--save-for-ever";

    public static void Run(string folder)
    {
        var save = Load(new() { Storage = new FolderStorage(folder) });
        while (true)
        {
            var number = save.goldCount + 1;
            save.chestCount = save.goldCount = save.diaUseCount = save.towerList[^1].level = number;
            save.SaveDataFile();
            Console.WriteLine($"saved {number}");
        }
    }

    /// <summary>The state's number, as values from the beginning, the middle and the end of the save have it.</summary>
    public static int[] NumbersOf(SaveDataManager save) =>
        [save.chestCount, save.goldCount, save.towerList[^1].level, save.diaUseCount];

    /// <summary>Loads the save as the game scene does, without the rest of that scene.</summary>
    public static SaveDataManager Load(FakeMachine machine)
    {
        var engine = new HeadlessEngine(machine: machine);
        Scene.Add("Tables", GoogleDataManager.Load()).Enabled = false;
        var save = Scene.Add("Save", new SaveDataManager());
        engine.Step();
        return save;
    }
}
