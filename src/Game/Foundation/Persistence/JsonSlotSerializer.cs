/*
 * Writes a slot as plain JSON or encrypted BSON and reads either form back into an existing slot.
 * Serialize picks the form from its argument or else PreferSecure; Deserialize needs no such
 * choice, because Fill goes by the first byte. Decrypt and ReadBson undo Encrypt and ToBson, so
 * key, initialisation vector and padding must agree on both sides. Failures are logged by Report;
 * Serialize then answers false, and Deserialize rethrows only when asked.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Korvane.Helpers.Reactive;
using Newtonsoft.Json;
using Newtonsoft.Json.Bson;

namespace Korvane.Persistence;

/// <summary>The slot file: indented JSON, or ']' followed by BSON under AES-128-CBC. The first byte tells which.</summary>
public sealed class JsonSlotSerializer(string securityKey, byte[] initialisationVector) : ISlotSerializer
{
    const byte SignatureJson = (byte)'{';
    const byte SignatureEncryptedBson = (byte)']';

    /// <summary>
    /// Invalid bytes throw here, where Encoding.UTF8 would quietly put replacement characters into
    /// the slot's texts.
    /// </summary>
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// MD5 yields 16 bytes, which makes the cipher AES-128. Another hash or text encoding would
    /// leave existing encrypted files unreadable.
    /// </summary>
    readonly byte[] key = MD5.HashData(Encoding.Unicode.GetBytes(securityKey));

    /// <summary>
    /// Reuse fills the objects a slot already holds instead of replacing them. Nulls are neither
    /// written nor read, so such a member keeps the value it had.
    /// </summary>
    readonly JsonSerializer jsonSerializer = new()
    {
        Formatting = Formatting.Indented,
        ObjectCreationHandling = ObjectCreationHandling.Reuse,
        NullValueHandling = NullValueHandling.Ignore,
        MissingMemberHandling = MissingMemberHandling.Ignore,
        TypeNameHandling = TypeNameHandling.Auto,
        SerializationBinder = new RecordTypeBinder(),
        Converters = { new ReactiveConverter() },
    };

    public bool PreferSecure { get; set; }

    public bool Serialize(Slot src, Stream dst, bool? secure = null)
    {
        try
        {
            // The bytes are complete before Write is called, so a failing conversion writes
            // nothing, though the stream is closed all the same.
            using (dst)
                dst.Write(secure ?? PreferSecure ? [SignatureEncryptedBson, .. Encrypt(ToBson(src))] : ToJson(src));
            return true;
        }
        catch (Exception failure)
        {
            Report(failure, "serializing", src);
            return false;
        }
    }

    public void Deserialize(Stream src, Slot dst, bool throwOnError)
    {
        try
        {
            using var copy = new MemoryStream();
            src.CopyTo(copy);
            var file = copy.ToArray();

            // A file that fails part-way must leave nothing behind for its backup to be mixed with.
            Fill((Slot)Activator.CreateInstance(dst.GetType(), nonPublic: true)!, file);
            Fill(dst, file);
        }
        catch (Exception failure)
        {
            Report(failure, "deserializing", dst);
            if (throwOnError)
                throw;
        }
    }

    static void Report(Exception failure, string activity, Slot slot)
    {
        Log.Error(
            $"Exception '{failure.GetType().Name}' occurred while {activity} {slot.Name}: {failure.Message}, detruncated callstack:"
        );
        const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;
        foreach (var frame in failure.StackTrace?.Split(" at ", Tidy) ?? [])
            Log.Error($"detruncated at {frame}");
        Log.Error("detruncated end.");
    }

    byte[] ToJson(Slot slot)
    {
        using var text = new StringWriter { NewLine = "\n" };
        jsonSerializer.Serialize(text, slot);
        // GetBytes adds no byte order mark, so the file starts with '{', as Fill expects.
        return Encoding.UTF8.GetBytes(text.ToString());
    }

    byte[] ToBson(Slot slot)
    {
        using var document = new MemoryStream();
        using (var writer = new BsonDataWriter(document))
            jsonSerializer.Serialize(writer, slot);
        return document.ToArray();
    }

    void Fill(Slot slot, byte[] file)
    {
        using JsonReader reader = file switch
        {
            [] => throw new EndOfStreamException("The file is empty"),
            [SignatureJson, ..] => new JsonTextReader(new StringReader(StrictUtf8.GetString(file))),
            [SignatureEncryptedBson, .. var cipherText] => ReadBson(Decrypt(cipherText)),
            [var signature, ..] => throw new InvalidDataException($"Unknown signature {signature:x2}"),
        };
        jsonSerializer.Populate(reader, slot);
    }

    // The document states its own length; only the zeros that fill the last block may follow it.
    static BsonDataReader ReadBson(byte[] blocks)
    {
        var length = BinaryPrimitives.ReadInt32LittleEndian(blocks);
        // A document of 35 bytes comes back as 48: the length reads 35, and bytes 35 to 47 must be
        // zero.
        if (length <= sizeof(int) || length > blocks.Length || blocks.AsSpan(length).ContainsAnyExcept((byte)0))
            throw new InvalidDataException("The document's length does not match the file");
        return new BsonDataReader(new MemoryStream(blocks, 0, length));
    }

    byte[] Encrypt(byte[] document)
    {
        using var aes = CreateCipher();
        // The vector must be 16 bytes long. Zeros fills up the last block and adds nothing when
        // the length is already a multiple of 16.
        return aes.EncryptCbc(document, initialisationVector, PaddingMode.Zeros);
    }

    byte[] Decrypt(byte[] cipherText)
    {
        using var aes = CreateCipher();
        // None keeps the filling zeros for ReadBson to check; a length that is not whole 16-byte
        // blocks throws.
        return aes.DecryptCbc(cipherText, initialisationVector, PaddingMode.None);
    }

    Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
