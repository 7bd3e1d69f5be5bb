namespace Vantor;

// Keeping a path usable while heroes come and go on the platforms that it crosses.
public sealed partial class Path
{
    /// <summary>The sections that have no walk now.</summary>
    public List<int> blockedSec = [];

    /// <summary>For each of <see cref="prevPath"/>, whether the way in from it is cut.</summary>
    public List<bool> blockedEntryPoint = [];

    public bool IsBlocked() => blockedSec.Count > 0;

    public bool IsSecBlocked(int idx) => blockedSec.Contains(idx);

    public void SetSecBlocked(int idx, bool blocked)
    {
        if (!blocked) blockedSec.Remove(idx);
        else if (!IsSecBlocked(idx)) blockedSec.Add(idx);
    }

    public bool IsEntryBlocked(Path prevP) => blockedEntryPoint[prevPath.IndexOf(prevP)];

    public void SetEntryBlocked(Path prevP, bool blocked) => blockedEntryPoint[prevPath.IndexOf(prevP)] = blocked;

    /// <summary>Whether an end can be reached from a path without a blocked section or an ignored path.</summary>
    public static bool HasValidDestination(Path path, List<Path>? ignoreList = null) =>
        !path.IsBlocked() && (path.IsEnd() || path.nextPath.Exists(next =>
            ignoreList?.Contains(next) != true && HasValidDestination(next, ignoreList)));

    /// <summary>Whether creeps can turn off somewhere before a path and still reach an end.</summary>
    public static bool HasAlternatePath(Path path, List<Path>? ignoreList = null) => path.prevPath.Exists(previous =>
        previous.nextPath.Exists(other => other != path && ignoreList?.Contains(other) != true
            && other.hasValidDestination && !other.IsEntryBlocked(previous) && HasValidDestination(other, ignoreList))
        || HasAlternatePath(previous, ignoreList));

    /// <summary>Whether the path stays open with a hero on a tile.</summary>
    public bool CheckForNode(BuildPlatform platform, int nodeIdx) =>
        SectionsOn(platform).All(section => section.CheckForNode(nodeIdx));

    /// <summary>Whether a hero on a tile may cut the path, because another route avoids it.</summary>
    public bool CheckForNodeAltPath(BuildPlatform platform, int nodeIdx, List<Path> ignoreList) =>
        SectionsOn(platform).All(section => section.CheckForNodeAlt(nodeIdx, ignoreList));

    /// <summary>Searches the path's walks across a platform again, and re-routes or turns back its creeps.</summary>
    /// <param name="tower">The hero that was placed, or null after a removal.</param>
    public void UpdatePlatformPath(BuildPlatform platform, UnitTower? tower)
    {
        foreach (var section in SectionsOn(platform))
        {
            var place = tower?.Owner.Position;
            if (place is null || section.IsTouchedBy(place.Value))
            {
                section.UpdatePlatformPath();
                if (IsSecBlocked(section.index)) TurnBackCreepsBefore(section);
                else RerouteCreepsIn(section);
                continue;
            }

            // A creep that was re-routed before has a walk of its own.
            foreach (var creep in Walkers(section))
            {
                if (WPSection.Touches(place.Value, creep.subPath)) creep.ForceAltPath();
            }
        }
    }

    IEnumerable<WPSection> SectionsOn(BuildPlatform platform) =>
        wpSecList.Where(section => section.platform == platform);

    // A copy, since a creep that turns back may leave the path.
    List<UnitCreep> Walkers(WPSection section) =>
        creepOnPath.FindAll(creep => IsWalking(creep) && creep.wpIdx == section.index);

    void RerouteCreepsIn(WPSection section) => Walkers(section).ForEach(static creep => creep.ForceAltPath());

    void TurnBackCreepsBefore(WPSection cut)
    {
        foreach (var creep in wpSecList.Take(cut.index + 1).SelectMany(Walkers).ToList())
        {
            if (creep.wpIdx == cut.index && cut.GetPathForUnit(creep, toExit: true).Count > 0) creep.ClearReverse();
            else creep.Reverse();
        }
    }
}
