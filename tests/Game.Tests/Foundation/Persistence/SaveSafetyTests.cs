/*
 * Checks that no failure during a save costs data that was saved before. Failures come from
 * FaultyFiles, from a full device, from files cut or altered by hand and from a process killed
 * while it saves. SaveVisits prepares a folder in which the last visit is the target and the one
 * before it the backup. Each check then opens a new storage on the folder, and WholeVisit makes
 * sure that all members stem from the same visit.
 */
using Korvane.Persistence;

namespace Game.Tests.Foundation;

public sealed class SaveSafetyTests
{
    /// <summary>
    /// Both codes exceed int.MaxValue, so they need unchecked to become the negative numbers that
    /// an IOException carries as its HResult.
    /// </summary>
    const int OtherFailure = unchecked((int)0x80070005);
    const int DeviceNotFunctioning = unchecked((int)0x8007001F);

    [Theory]
    [InlineData(OtherFailure, false)]
    [InlineData(OtherFailure, true)]
    [InlineData(DeviceNotFunctioning, false)]
    public void A_failure_at_any_step_of_a_save_leaves_the_old_or_the_new_value_and_is_made_good(
        int code,
        bool damagedTarget
    ) =>
        Sandbox.Run(box =>
        {
            var outcomes = new HashSet<int>();
            // The loop has no limit of its own: it ends at the first step number that a save does
            // not reach, so it covers each step however many there are.
            for (var step = 0; ; step++)
            {
                var folder = box.PathOf($"step {step}");
                // The old value is visit 2 in either case. Undamaged, it is the target over a
                // backup of 1; damaged, it is the backup, because the target with visit 0 is
                // spoiled below.
                SaveVisits(folder, encrypted: true, damagedTarget ? [2, 0] : [1, 2]);
                if (damagedTarget)
                    File.WriteAllText(Path.Combine(folder, "Sample.slot"), "]");
                var files = new FaultyFiles(step, new IOException("Injected", code));
                var (storage, slot) = SampleSlot.Open(folder, encrypted: true, files);

                slot.Visit(3);
                storage.Save();
                if (!files.HasFailed)
                    break;
                // Opened without the faulty files, as after a restart, and without encryption,
                // since reading does not depend on that setting.
                outcomes.Add(SampleSlot.Open(folder).Slot.WholeVisit());
                // The same storage saves again now that the fault is spent. This gives visit 3
                // only if a failed save has left the slot marked as changed.
                storage.Save();
                Assert.Equal(3, SampleSlot.Open(folder).Slot.WholeVisit());
            }

            // A device that cannot swap files is written to directly, in the same save.
            Assert.Equal(code == DeviceNotFunctioning ? [3] : [2, 3], outcomes.Order());
        });

    /// <summary>
    /// Two different error codes have to lead to the same announcement.
    /// </summary>
    [Theory]
    [InlineData(unchecked((int)0x80070027))]
    [InlineData(unchecked((int)0x80070070))]
    public void A_full_disk_is_announced(int code) =>
        Sandbox.Run(box =>
            AssertAnnouncesFullDisk(
                SampleSlot.Open(box.Folder, files: new FaultyFiles(1, new IOException("Full", code)))
            )
        );

    [Fact]
    public void A_fault_that_is_no_file_failure_is_logged_and_the_slot_saved_at_the_next_save() =>
        Sandbox.Run(box =>
        {
            SaveVisits(box.Folder, encrypted: false, 1);
            // Step 0 fails, so the fault strikes before anything on the disk has changed. Its type
            // is not IOException, which takes it past the handling meant for file errors.
            var (storage, slot) = SampleSlot.Open(
                box.Folder,
                files: new FaultyFiles(0, new InvalidOperationException("Injected"))
            );
            slot.Visit(2);

            storage.Save();

            Assert.True(slot.IsDirty(0));
            Assert.Contains(box.Errors, line => line.Contains("Injected"));
            Assert.Equal(1, SampleSlot.Open(box.Folder).Slot.WholeVisit());
            // The fault strikes once only, so this save goes through without a new visit.
            storage.Save();
            Assert.Equal(2, SampleSlot.Open(box.Folder).Slot.WholeVisit());
        });

    [Fact]
    public void A_really_full_device_is_announced_and_does_not_touch_the_saved_file() =>
        Sandbox.Run(box =>
        {
            // The device /dev/full exists on Linux; elsewhere the test passes without checking
            // anything.
            if (!OperatingSystem.IsLinux())
                return;
            SaveVisits(box.Folder, encrypted: false, 1);
            // Through this link the save writes its buffer to a device that refuses each write for
            // want of space, so the error is a real one.
            File.CreateSymbolicLink(box.PathOf("Sample.buffer"), "/dev/full");

            AssertAnnouncesFullDisk(SampleSlot.Open(box.Folder));

            Assert.Equal(1, SampleSlot.Open(box.Folder).Slot.WholeVisit());
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_target_cut_at_any_length_gives_way_to_its_backup(bool encrypted) =>
        Sandbox.Run(box =>
        {
            SaveVisits(box.Folder, encrypted, 1, 2);
            var whole = File.ReadAllBytes(box.PathOf("Sample.slot"));
            // Starts with an empty file and stops one byte short of the whole, which would be
            // valid.
            for (var length = 0; length < whole.Length; length++)
            {
                // Nothing is saved inside the loop, so the backup keeps visit 1 for each length.
                File.WriteAllBytes(box.PathOf("Sample.slot"), whole[..length]);
                Assert.Equal(1, SampleSlot.Open(box.Folder).Slot.WholeVisit());
            }
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_flipped_bit_stops_the_start_and_an_unreadable_target_gives_way_to_its_backup(bool encrypted) =>
        Sandbox.Run(box =>
        {
            SaveVisits(box.Folder, encrypted, 1, 2);
            var whole = File.ReadAllBytes(box.PathOf("Sample.slot"));
            var refusals = 0;
            for (var bit = 0; bit < whole.Length * 8; bit++)
            {
                byte[] damaged = [.. whole];
                // The quotient picks the byte and the remainder the bit within it: bit 13 is in
                // byte 1 under the mask 32.
                damaged[bit / 8] ^= (byte)(1 << (bit % 8));
                File.WriteAllBytes(box.PathOf("Sample.slot"), damaged);
                // Emptied for each bit, so that the count below speaks of this load alone.
                box.Errors.Clear();

                var (storage, slot) = SampleSlot.Open(box.Folder);

                // The format has no checksum, so a flip inside a value may well be read.
                Assert.True(storage.IsInitialized);
                if (box.Errors.Count == 0)
                    continue;
                refusals++;
                Assert.Equal(1, slot.WholeVisit());
            }

            // Without this the test would also pass if no flip were ever refused and the backup
            // never used.
            Assert.NotEqual(0, refusals);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_process_killed_at_random_moments_loses_nothing_that_it_had_saved(bool encrypted) =>
        Sandbox.Run(box =>
        {
            // The folder is kept between rounds, so each process loads what the killed one left
            // behind and counts on from there.
            for (var round = 0; round < 12; round++)
            {
                using var process = SavingProcess.Start(box.Folder, encrypted);
                // Waits for the first printed number, so the kill comes after at least one
                // finished save and not during the start.
                var printed = process.StandardOutput.ReadLine();
                Thread.Sleep(Random.Shared.Next(40));
                process.Kill();
                process.WaitForExit();

                // Only whole lines count: the last piece is empty or was cut short.
                var saved = int.Parse($"{printed}\n{process.StandardOutput.ReadToEnd()}".Split('\n')[^2]);
                // A number is printed after its save, so a kill between the two leaves the file
                // one visit ahead of the last number, but it must never be behind.
                Assert.InRange(SampleSlot.Open(box.Folder).Slot.WholeVisit(), saved, saved + 1);
                Assert.Empty(box.Errors);
            }
        });

    /// <summary>
    /// Each save moves the file before it to the backup: visits 1 and 2 leave 2 in the target and 1
    /// in the backup.
    /// </summary>
    static void SaveVisits(string folder, bool encrypted, params int[] visits)
    {
        var (storage, slot) = SampleSlot.Open(folder, encrypted);
        foreach (var visit in visits)
        {
            slot.Visit(visit);
            storage.Save();
        }
    }

    /// <summary>
    /// Expects exactly one announcement for one failed save, and a slot that stays marked as
    /// changed so that it is not forgotten.
    /// </summary>
    static void AssertAnnouncesFullDisk((Storage Storage, SampleSlot Slot) opened)
    {
        var announced = new List<Distributor.Error>();
        opened.Storage.OnError.AddListener(announced.Add);
        opened.Slot.Visit(2);

        opened.Storage.Save();

        Assert.Equal([Distributor.Error.OutOfMemory], announced);
        Assert.True(opened.Slot.IsDirty(0));
    }
}
