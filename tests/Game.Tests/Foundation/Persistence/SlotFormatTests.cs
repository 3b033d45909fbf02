/*
 * Pins down the bytes of a slot file, plain and encrypted, and what the reader accepts. The first
 * test goes through a whole storage and compares its file with the constants; the others hand text
 * straight to JsonSlotSerializer through Read. Between them they show that a file is merged into
 * an existing slot, that a refused one leaves no trace, and which types a file may name.
 */
using System.Text;
using Korvane.Persistence;

namespace Game.Tests.Foundation;

public sealed class SlotFormatTests
{
    /// <summary>
    /// The key # holds the slot's version. Anything is null in this slot and is left out. The
    /// comparison is by bytes, so order, indentation and number format all count.
    /// </summary>
    const string Plain = """
        {
          "Visits": 7,
          "Coins": 12.0,
          "Note": "Salon é",
          "Levels": [
            1,
            2
          ],
          "Opened": "2026-03-04T05:06:07Z",
          "Muted": true,
          "#": 0
        }
        """;

    // Neither was made by our writer: the BSON was packed by hand, filled with zeros and put through
    // `openssl enc -aes-128-cbc -nopad` under the sample settings. The second fills its last block exactly.
    const string Encrypted =
        "5d081b3fbc8a58b593e9ad05fa662d8fbc6bbf34cb588eb33399f0239b809110fb09f02c6a9e3a7f"
        + "291ef3cbe21fa70defe5a736996ced3dd5fbc09c6e145e18a22fc548fbf07b5ed4cccb16ae79b61e"
        + "1a666fd6382309ba7987275aec22caecb382d010023aad87b6b2362ced6f427875";

    const string EncryptedWholeBlocks =
        "5d3f287788c3cae8f9e2371638ed82e64a09b25d488b172c066b12116ad09be3a8dd64a6802ce80f"
        + "476728fc07e6a7684a6ac88ad1bc667933b3101195c098f72d433563b27bc102e3db80cdf3d6eeda"
        + "258be079729091a5fd2f37b4589bb6f8546f6af1c4235e8af0f3d1cd8a889b96a1";

    [Theory]
    [InlineData("Salon é", null)]
    [InlineData("Salon é", Encrypted)]
    [InlineData("Salon é...", EncryptedWholeBlocks)]
    public void A_file_has_the_bytes_of_its_form_and_loads_under_either_setting(string note, string? cipherHex) =>
        Sandbox.Run(box =>
        {
            var encrypted = cipherHex is not null;
            var expected = encrypted ? Convert.FromHexString(cipherHex!) : Encoding.UTF8.GetBytes(Plain);
            var (storage, slot) = SampleSlot.Open(box.Folder, encrypted);
            (slot.Visits, slot.Coins, slot.Note, slot.Levels) = (7, 12, note, [1, 2]);
            slot.Muted.Value = true;
            storage.Save();
            Assert.Equal(expected, File.ReadAllBytes(box.PathOf("Sample.slot")));

            // Opened under the opposite setting: the reader has to tell the form from the file
            // itself.
            var read = SampleSlot.Open(box.Folder, !encrypted).Slot;
            Assert.Equal((7, 12, note, true), (read.Visits, read.Coins, read.Note, (bool)read.Muted));
            Assert.Equal([1, 2], read.Levels);
            // DateTime equality compares ticks and ignores the kind, so a value read as local time
            // has to be converted first.
            Assert.Equal(slot.Opened, read.Opened.ToUniversalTime());
            Assert.Empty(box.Errors);
        });

    [Fact]
    public void A_file_written_by_hand_fills_the_slot_in_place_without_marking_it() =>
        Sandbox.Run(_ =>
        {
            var slot = new SampleSlot { Note = "kept", Levels = [1] };
            // Held on to from before the load, to show that the reader fills this object and does
            // not replace it.
            var muted = slot.Muted;

            // The key that the slot does not know is skipped, Note is absent and keeps its value,
            // and 2 is appended to the existing 1 in Levels.
            Read("""{"Muted":true, "Unheard of": [1], "Levels":[2],   "#": 3}""", slot);

            Assert.Equal(("kept", 3, true), (slot.Note, slot.Version, (bool)muted));
            Assert.Equal([1, 2], slot.Levels);
            Assert.False(slot.IsDirty(0));
            // Loading left the slot unmarked, yet a later change of the same object must still
            // mark it.
            muted.Value = false;
            Assert.True(slot.IsDirty(0));
        });

    /// <summary>
    /// The first file is refused for its leading space, the byte 20 in hexadecimal. In the third,
    /// Visits and Levels are read before Coins fails, so they have to be undone. The last two name
    /// types that a file may not create, one of them from the game's own assembly.
    /// </summary>
    [Theory]
    [InlineData(""" {"Visits": 1}""", "Unknown signature 20")]
    [InlineData("", "empty")]
    [InlineData("""{"Visits": 1, "Levels": [4], "Coins": "plenty"}""", "plenty")]
    [InlineData(
        """{"Visits": 1, "Anything": {"$type": "System.Text.StringBuilder, System.Runtime"}}""",
        "StringBuilder"
    )]
    [InlineData("""{"Visits": 1, "Anything": {"$type": "Korvane.Persistence.Storage, Game"}}""", "Storage")]
    public void A_refused_file_is_reported_and_leaves_nothing_in_the_slot(string file, string reason) =>
        Sandbox.Run(box =>
        {
            var slot = new SampleSlot { Name = "Sample" };

            Assert.ThrowsAny<Exception>(() => Read(file, slot));

            Assert.Equal((0, 0, null), (slot.Visits, slot.Levels.Count, slot.Anything));
            // The first error names the exception type, the slot and the cause; further lines may
            // follow, and the last one marks the end.
            Assert.Matches($"^Exception '\\w+' occurred while deserializing Sample: .*{reason}", box.Errors[0]);
            Assert.Equal("detruncated end.", box.Errors[^1]);
        });

    [Fact]
    public void A_file_may_name_one_of_the_games_own_records() =>
        Sandbox.Run(_ =>
        {
            // Storage, from the same assembly, is refused above, so the assembly alone does not
            // decide which types are allowed.
            var slot = new SampleSlot();
            Read("""{"Anything": {"$type": "Default.SystemPreferences, Game"}}""", slot);
            Assert.IsType<Default.SystemPreferences>(slot.Anything);
        });

    /// <summary>
    /// Bypasses the storage, and with throwOnError the refusal reaches the test as an exception.
    /// </summary>
    static void Read(string file, Slot slot) =>
        new JsonSlotSerializer("", []).Deserialize(
            new MemoryStream(Encoding.UTF8.GetBytes(file)),
            slot,
            throwOnError: true
        );
}
