namespace Korvane.Persistence;

/// <summary>Turns a slot into the bytes of its file and back.</summary>
public interface ISlotSerializer
{
    bool PreferSecure { set; }

    /// <summary>Writes the slot and closes the stream. False, with the failure logged, when it could not.</summary>
    bool Serialize(Slot src, Stream dst, bool? secure = null);

    /// <summary>Fills the slot in place from either form. A file that cannot be read leaves the slot as it was.</summary>
    void Deserialize(Stream src, Slot dst, bool throwOnError);
}
