using System.Security.Cryptography;
using System.Text;

namespace Zumbrel.Online.SignIn;

/// <summary>Ties an identity token to one sign-in: the provider sees the hash, and only the backend gets the nonce itself.</summary>
public static class Nonce
{
    const string Alphabet = "0123456789ABCDEFGHIJKLMNOPQRSTUVXYZabcdefghijklmnopqrstuvwxyz-._";

    public static string GenerateRandomString(int length = 32) => length > 0
        ? RandomNumberGenerator.GetString(Alphabet, length)
        : throw new ArgumentException("Expected nonce to have positive length");

    public static string GenerateSHA256NonceFromRawNonce(string rawNonce) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(rawNonce)));
}
