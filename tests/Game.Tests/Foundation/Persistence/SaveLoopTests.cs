/*
 * Checks when a storage saves, which slots it writes and what becomes of the files. Tests either
 * move the runtime's clock on, so that the save loop runs, or call Save directly. Most then open a
 * second storage on the same folder to see what a new process would load. Stumbling replaces the
 * file distributor where only the number of loads and saves matters.
 */
using Korvane.Persistence;

namespace Game.Tests.Foundation;

public sealed class SaveLoopTests
{
    [Fact]
    public void Only_changed_slots_are_written_each_period_and_the_version_before_becomes_the_backup() =>
        Sandbox.Run(box =>
        {
            var (storage, slot) = SampleSlot.Open(box.Folder);
            Assert.True(storage.IsInitialized);
            slot.Visit(1);
            // Just short of the period of 5 seconds that SampleSlot.Open sets, so the change must
            // still be in memory only.
            box.Runtime.StepFor(4.9);
            Assert.Empty(box.Files());
            box.Runtime.StepFor(5.5);
            Assert.Equal(["Sample.slot"], box.Files());

            // A leftover buffer longer than the new content: if the save did not cut it off, the
            // file would end in x instead of the closing brace.
            File.WriteAllText(box.PathOf("Sample.buffer"), new string('x', 5000));
            slot.Visit(2);
            box.Runtime.StepFor(5);

            Assert.Equal(["Sample.backup", "Sample.slot"], box.Files());
            Assert.EndsWith("}", File.ReadAllText(box.PathOf("Sample.slot")));
            Assert.Equal(2, SampleSlot.Open(box.Folder).Slot.WholeVisit());
            // With the target gone, the buffer holds visit 2 and the backup visit 1. The load has
            // to take the backup, since a buffer may be half written.
            File.Move(box.PathOf("Sample.slot"), box.PathOf("Sample.buffer"));
            Assert.Equal(1, SampleSlot.Open(box.Folder).Slot.WholeVisit());
        });

    [Fact]
    public void Named_slots_come_back_by_their_file_names_and_a_stranger_is_skipped() =>
        Sandbox.Run(box =>
        {
            var storage = SampleSlot.Open(box.Folder).Storage;
            // The name contains an underscore, the same character that joins it to Sample in the
            // file name, so loading must not cut the name there.
            storage.Get<SampleSlot>("left_chair")!.Visit(4);
            storage.Save();
            Assert.Equal(["Sample_left_chair.slot"], box.Files());
            File.WriteAllText(box.PathOf("Alien.slot"), "{}");

            Assert.Equal(4, SampleSlot.Open(box.Folder).Storage.Get<SampleSlot>("left_chair")!.WholeVisit());
            Assert.Contains(box.Errors, line => line.Contains("Slot (Alien)Alien cannot be deserialized"));
        });

    [Fact]
    public void A_slot_that_cannot_be_written_keeps_its_file_and_holds_up_no_other() =>
        Sandbox.Run(box =>
        {
            var (storage, slot) = SampleSlot.Open(box.Folder);
            slot.Visit(1);
            storage.Save();
            slot.Visit(2);
            // Makes the getter of Anything throw, so this slot fails while it is being serialized.
            slot.RefusesToBeWritten = true;
            storage.Get<SampleSlot>("other")!.Visit(9);

            storage.Save();

            // The missing Sample.backup shows that the failed save did not replace the target. The
            // ordinal order is needed for a fixed result: the underscore sorts after the dot, so
            // it comes first when descending.
            Assert.Equal(["Sample_other.slot", "Sample.slot"], box.Files().OrderDescending(StringComparer.Ordinal));
            Assert.Equal(1, SampleSlot.Open(box.Folder).Slot.WholeVisit());
            // Still marked as changed, so a later save will try it again.
            Assert.True(slot.IsDirty(0));
        });

    [Fact]
    public void After_an_unexpected_failure_the_loop_saves_on_and_loads_nothing_twice() =>
        Sandbox.Run(box =>
        {
            var distributor = new Stumbling();
            new Storage().InitBegin().AddDistributor(distributor).InitEnd();

            box.Runtime.StepFor(2.5);

            // The first of the three saves throws. A single load shows that the loop took up
            // saving again without starting from the beginning.
            Assert.Equal((1, 3, true), (distributor.Loads, distributor.Saves, distributor.IsLooping));
            Assert.Contains("Stumbling: Exception TimeoutException occured", box.Notes);
        });

    [Fact]
    public void Only_the_first_primary_distributor_writes_and_registration_closes_behind_it() =>
        Sandbox.Run(box =>
        {
            var (storage, first, second) = (new Storage(), new Stumbling(), new Stumbling());
            storage.InitBegin().AddDistributor(first).AddDistributor(second).InitEnd();

            storage.Save();

            // Both distributors call themselves primary; the one added first provides the state,
            // and the other gets no saves.
            Assert.Same(first.State, storage.State);
            Assert.Equal((2, 0), (first.Saves, second.Saves));
            Assert.Contains("Storage: Multiple states resolution is not implemented", box.Errors);
            Assert.Throws<InvalidOperationException>(() => storage.InitBegin());
        });

    [Fact]
    public void Saving_goes_on_after_the_files_were_deleted() =>
        Sandbox.Run(box =>
        {
            var (storage, slot) = SampleSlot.Open(box.Folder);
            slot.Visit(1);
            storage.Save();

            // The deletion is not awaited here, so the runtime has to step before its result can
            // be checked.
            storage.Distributors[0].Delete().Forget();
            box.Runtime.StepFor(1);
            Assert.Empty(box.Files());
            // Deleting removes the files but leaves the slot usable; this visit marks it as
            // changed for the next period.
            slot.Visit(2);
            box.Runtime.StepFor(5);

            Assert.Equal(["Sample.slot"], box.Files());
        });

    /// <summary>Fails its first save in a way that nothing expects.</summary>
    sealed class Stumbling : Distributor
    {
        public int Loads;
        public int Saves;

        public override bool IsPrimary => true;
        public override TimeSpan SavePeriod => TimeSpan.FromSeconds(1);

        /// <summary>
        /// Counts the calls; the number inside the task is of no use to the base class, which sees
        /// a plain Task.
        /// </summary>
        protected override Task LoadAsync() => Task.FromResult(++Loads);

        /// <summary>
        /// Throws from the call itself instead of returning a failed task.
        /// </summary>
        protected override Task SaveAsync() => ++Saves == 1 ? throw new TimeoutException() : Task.CompletedTask;

        protected override Task DeleteAsync() => Task.CompletedTask;
    }
}
