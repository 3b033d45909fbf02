/*
 * Checks a version migration on two slots of one storage, then reloads the folder to see what
 * reached the disk.
 */
using Korvane.Persistence;

namespace Game.Tests.Foundation;

public sealed class MigrationTests
{
    [Fact]
    public void A_migrator_changes_and_saves_only_the_slots_of_its_version() =>
        Sandbox.Run(box =>
        {
            var (storage, _) = SampleSlot.Open(box.Folder);
            // Version 1 puts this slot out of reach of CoinGift, which starts from version 0.
            storage.Get<SampleSlot>("newer")!.Version = 1;

            new CoinGift().Migrate(storage.State!);
            // The first run has raised the default slot to version 1, so this one must pass it by:
            // 50 coins, not 100.
            new CoinGift().Migrate(storage.State!);
            storage.Save();

            Assert.Equal(0, storage.Get<SampleSlot>("newer")!.Coins);
            var (_, reloaded) = SampleSlot.Open(box.Folder);
            Assert.Equal((1, 50), (reloaded.Version, reloaded.Coins));
        });

    sealed class CoinGift : VersionMigrator
    {
        public override int FromVersion => 0;

        protected override void Modify(Slot slot) => ((SampleSlot)slot).Coins += 50;
    }
}
