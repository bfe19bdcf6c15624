/*
 * Identifies raider kinds by spaced values that can't serve as list positions. Classify lists
 * bosses and archers by member and SkillExtraConfig.TypeFor lists skill owners, so a new kind must
 * be added there where it applies.
 */
namespace Shoreward.Game;

/// <summary>A raider kind. Members that start with B are bosses.</summary>
public enum AttackerID
{
    S1_Militia = 1000,
    S1_Infantry = 2000,
    S1_Archer = 3000,
    S1_Huscarl = 4000,
    S1_Brute = 5000,
    S1_BruteArcher = 6000,
    S1_DualWielder = 7000,
    S2_Infantry = 11000,
    S2_MilitiaOrc = 12000,
    S2_MilitiaAsin = 13000,
    S2_Archer = 14000,
    S2_Brute = 15000,
    B1_BruteTroll = 21000,
    B1_HuscarlGoblin = 22000,
    B1_BruteOrc = 23000,
    B1_ArcherGolem = 24000,
    B1_BruteOrcDrum = 25000,
    S3_InfantryMace = 31000,
    S3_MilitiaAsin = 32000,
    S3_MilitiaTorch = 33000,
    S3_InfantrySheild = 34000,
    S3_BruteHammer = 35000,
    B2_BruteLongAxe = 41000,
}
