/*
 * Sets up each wanted island with what comes before it earned and the whole shopping army
 * deployed, then lets a Tactician play until the fight is dense enough for a picture. The picture
 * is saved even if the 400 seconds run out first.
 */
namespace Shoreward.Harness;

/// <summary>Every island in the thick of its battle, as the scripted player fights it.</summary>
internal static class CampaignShots
{
    [Shots("campaign")]
    private static void Take(Studio studio)
    {
        foreach (var island in TestGame.Shipped.Islands.Where(island => studio.Wants(island.Id)))
        {
            using var game = TestGame.Start();
            Veteran.EarnEverythingBefore(island.Id);
            game.EnterBattle(island.Id).Deploy([.. Shopping.Army]);

            var hasBoss = island.Waves.Any(wave => Classify.QvIsBoss(wave.AttackerId));
            // Wave delays of 10, 20 and 30 make the earliest picture 20 seconds from now.
            var warmedUp = Clock.Time + island.Waves.Sum(wave => wave.Delay) / 3;
            new Tactician(game).Play(
                maxSeconds: 400,
                stopsWhen: () => Clock.Time > warmedUp && game.Raiders.Exists(IsInTheThick)
            );
            game.Manager.CameraManager.PrepareBattle(false);
            game.Run(0.6f);
            studio.Save(island.Id);

            bool IsInTheThick(Troop raider) =>
                (raider.Stat.Classify.IsBoss || !hasBoss)
                && game.Defenders.Exists(defender => defender.IsWithin(5, raider.Position));
        }
    }
}
