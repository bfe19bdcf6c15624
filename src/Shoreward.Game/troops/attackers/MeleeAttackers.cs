namespace Shoreward.Game;

// The kinds that deal one plain blow at a time. Their stats set them apart.

public sealed class AttackerMilitia : Attacker;

public sealed class AttackerInfantry : Attacker;

public sealed class AttackerBrute : Attacker;

public sealed class AttackerS2Infantry : Attacker;

public sealed class AttackerS2MilitiaOrc : Attacker;

public sealed class AttackerS2MilitiaAsin : Attacker;

public sealed class AttackerS3InfantryMace : Attacker;

public sealed class AttackerS3MilitiaAsin : Attacker;

public sealed class AttackerS3MilitiaTorch : Attacker;

public sealed class AttackerS3InfantrySheild : Attacker;

public sealed class AttackerS3BruteHammer : Attacker;
