using System.Security.Cryptography;
using System.Text;

namespace Ambrel.Engine;

/// <summary>Keys are hashed with HMAC and values sealed with AES-GCM. A value that fails its check reads as absent.</summary>
sealed class EncryptedStore(SaveFile save, byte[] secret) : Store
{
    const int NonceSize = 12, TagSize = 16, Header = NonceSize + TagSize;

    // Spares the cipher on values that are read every frame.
    readonly Dictionary<string, string?> opened = [];

    public void Forget() => opened.Clear();

    private protected override string? Read(string key)
    {
        if (!opened.TryGetValue(key, out var value))
            opened[key] = value = save.Read(Hash(key)) is { } text ? Unseal(key, text) : null;
        return value;
    }

    private protected override void Write(string key, string? value)
    {
        if (value != null && Read(key) == value)
            return;
        opened[key] = value;
        save.Put(Hash(key), value == null ? null : Seal(key, value));
    }

    string Hash(string key) =>
        "#" + Convert.ToHexStringLower(HMACSHA256.HashData(secret.AsSpan(0, 32), Encoding.UTF8.GetBytes(key)));

    // The key is authenticated with the value, so that one entry cannot be copied over another.
    string Seal(string key, string value)
    {
        var clear = Encoding.UTF8.GetBytes(value);
        var box = new byte[Header + clear.Length].AsSpan();
        RandomNumberGenerator.Fill(box[..NonceSize]);
        using var cipher = new AesGcm(secret.AsSpan(32), TagSize);
        cipher.Encrypt(box[..NonceSize], clear, box[Header..], box[NonceSize..Header], Encoding.UTF8.GetBytes(key));
        return Convert.ToBase64String(box);
    }

    string? Unseal(string key, string text)
    {
        var box = new byte[text.Length].AsSpan();
        if (!Convert.TryFromBase64String(text, box, out var length) || length < Header)
            return null;
        var clear = new byte[length - Header];
        using var cipher = new AesGcm(secret.AsSpan(32), TagSize);
        try
        {
            cipher.Decrypt(box[..NonceSize], box[Header..length], box[NonceSize..Header], clear, Encoding.UTF8.GetBytes(key));
            return Encoding.UTF8.GetString(clear);
        }
        catch (CryptographicException)
        {
            return null;
        }
    }
}
