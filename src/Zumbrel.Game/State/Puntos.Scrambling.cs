using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Zumbrel.Game.State;

public sealed partial class Puntos
{
    static ReadOnlySpan<byte> ZeroVector => [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    /// <summary>
    /// Scrambles a counter, so that a memory editor cannot find it by its value. This hides and does not protect: the text carries
    /// its own fresh key.
    /// </summary>
    public static string Obf(int value)
    {
        byte[] key = RandomNumberGenerator.GetBytes(32);
        Span<byte> plain = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(plain, value);
        using var aes = Aes.Create();
        aes.Key = key;
        return $"!{Convert.ToBase64String(key)}:{Convert.ToBase64String(aes.EncryptCbc(plain, ZeroVector))}!";
    }

    /// <summary>Reads a scrambled counter. It sets up a cipher each time: call it at events, never every step.</summary>
    public static int Deobf(string? text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (text.Trim('"').Trim('!').Split(':') is not [var key, var cipher, ..])
        {
            throw new FormatException("A scrambled counter holds a key and a ciphertext.");
        }

        using var aes = Aes.Create();
        aes.Key = Convert.FromBase64String(key);
        return BinaryPrimitives.ReadInt32LittleEndian(aes.DecryptCbc(Convert.FromBase64String(cipher), ZeroVector));
    }
}
