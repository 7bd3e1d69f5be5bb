namespace Vantor;

/// <summary>What a tutorial teaches. The names are part of the stored keys, so they must not change.</summary>
public enum TutorialTopic { Battle, Missions, Stages, Heroes, Sets, Weapons, WeaponMerge, Treasures, Farm, Shop }
