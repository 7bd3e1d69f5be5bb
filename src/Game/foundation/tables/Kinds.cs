namespace Vantor;

/// <summary>A hero's race.</summary>
public enum UnitType { orc, human, elf, mage, fairy, devil, angel, dragon }

/// <summary>How rare a hero is.</summary>
public enum UnitGrade { Normal, Epic, Legendary }

/// <summary>How rare a weapon is.</summary>
public enum WeaponGrade { C, B, A, S, SS, SR, SSR }

/// <summary>The bonus that a race gives; also the index into a unit's synergy values.</summary>
public enum SynergyType { ElfBoss, GoldGain, AllDamage, MageArea, AllRange, FairySlow, AngelSpeed, AllSpeed }
