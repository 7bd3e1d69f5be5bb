/*
 * Holds the abilities of the running battle and drives their cooldowns. OnCreate publishes the
 * instance and fills the list with clones from the database, and a frame after OnStart, Prepare
 * sets the opening resource and initialises each ability with its index. From then on each fixed
 * step regenerates the resource and counts the cooldowns down.
 */
namespace Vantor;

/// <summary>The battle's copies of the abilities. In a scene without one there are no abilities.</summary>
public sealed partial class AbilityManager : Component
{
    public static AbilityManager instance = null!;

    public List<int> unavailablePrefabIDList = [];

    /// <summary>An ability's place here is its <see cref="TDItem.instanceID"/>.</summary>
    public readonly List<Ability> abilityList = [];

    public static AbilityManager GetInstance() => instance;

    /// <summary>
    /// The pattern fails both for null and for a destroyed manager, which matters because OnDestroy
    /// leaves instance set.
    /// </summary>
    public static bool IsEnabled() => instance is { IsAlive: true };

    public static List<Ability> GetAbilityList() => instance.abilityList;

    public static Ability GetAbility(int idx) => instance.abilityList[idx];

    public static Ability._Status IsReady(int idx) => GetAbility(idx).IsReady();

    public static bool RequireTargetSelection(int idx) => GetAbility(idx).requireTargetSelection;

    /// <summary>Adds an ability from the database: in place of the one to be replaced, or else at the end.</summary>
    public static void AddAbility(int prefabID, int replacePrefabID = -1)
    {
        if (!IsEnabled()) return;
        var abilities = instance.abilityList;
        var ability = Ability_DB.GetPrefab(prefabID)!.Clone();
        // Replacing keeps the slot, so the other abilities' indices stay valid. If the one to be
        // replaced is not in the list, the new one goes to the end.
        var idx = replacePrefabID < 0 ? -1 : abilities.FindIndex(old => old.prefabID == replacePrefabID);
        if (idx < 0) abilities.Add(ability);
        else abilities[idx] = ability;

        // This has to follow the placement, since the index becomes the instanceID. It also clears
        // uses and cooldown before listeners hear of the ability.
        ability.Init(abilities.IndexOf(ability), instance.Owner);
        Vantor.OnNewAbility(ability);
    }

    protected override void OnCreate()
    {
        instance = this;
        abilityList.AddRange(Ability_DB.GetList()
            .Where(ability => !unavailablePrefabIDList.Contains(ability.prefabID) && !ability.hideInInspector)
            .Select(ability => ability.Clone()));
        tgtSelectIndicator = HiddenCopy(tgtSelectIndicator, Owner);
        pendingTgtAbilityIdx = -1;
    }

    protected override void OnStart() => StartRoutine(Prepare());

    protected override void OnFixedStep()
    {
        Regenerate();
        foreach (var ability in abilityList)
        {
            // The last step may carry the value just below 0, where it then rests; OnCooldown asks
            // only whether it is above 0.
            if (ability.currentCD >= 0) ability.currentCD -= Time.FixedDelta;
        }
    }

    /// <summary>
    /// The index is static and would otherwise outlive this manager's list.
    /// </summary>
    protected override void OnDestroy() => pendingTgtAbilityIdx = -1;

    IEnumerator<Wait> Prepare()
    {
        yield return Wait.NextFrame;
        // Even an unchanged amount goes through SetRsc, so that listeners learn the opening value.
        SetRsc(startWithFullRsc ? rscCap : rsc);
        for (var i = 0; i < abilityList.Count; i++) abilityList[i].Init(i, Owner);
    }
}
