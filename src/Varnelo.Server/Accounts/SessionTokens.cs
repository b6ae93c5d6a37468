using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Varnelo.Server.Accounts;

/// <summary>
/// Session tokens and the secrets the server keeps only as hashes. A token is 256 random bits;
/// the database holds its SHA-256, so a copy of the database logs no one in.
/// </summary>
public static class SessionTokens
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromDays(30);
    /// <summary>A session is renewed on use once it has run this long, so a busy player costs one write a day.</summary>
    public static readonly TimeSpan RenewAfter = TimeSpan.FromDays(1);

    const int TokenBytes = 32;
    static readonly int TokenLength = Base64Url.GetEncodedLength(TokenBytes);

    public static string NewToken() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(TokenBytes));

    /// <summary>The hash of a token of the right form, or null for anything else.</summary>
    public static byte[]? HashOf(string token)
    {
        if (token.Length != TokenLength || !Base64Url.IsValid(token)) return null;
        return SHA256.HashData(Encoding.ASCII.GetBytes(token));
    }

    /// <summary>The custom identifier works as the player's password, so it is kept hashed too.</summary>
    public static byte[] HashOfCustomId(string customId) => SHA256.HashData(Encoding.UTF8.GetBytes(customId));

    /// <summary>An opaque player identifier: 64 random bits in hex.</summary>
    public static string NewPlayerId() => Convert.ToHexString(RandomNumberGenerator.GetBytes(8));
}
