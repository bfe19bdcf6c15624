/*
 * Puts AES between the JSON saver and its file by overriding only the two stream methods, so the
 * inherited Save and Load run unchanged. A file is a random 16-byte vector in clear, then the
 * ciphertext; reading takes the vector first and rebuilds the same cipher. Both directions get
 * their key from NewCipher, so changing the salt, iterations, hash or key length makes existing
 * saves unreadable.
 */
using System.Security.Cryptography;
using System.Text;

namespace Core.Data;

/// <summary>Saves JSON enciphered with a key drawn from the device's identifier, so a file opens only where it was written.</summary>
public class EncryptedJsonSaver<T>(string filename) : JsonSaver<T>(filename)
{
    private const int k_InitializationVectorLength = 16;
    private const int k_KeyLength = 32;
    private const int Iterations = 1000;

    private static readonly byte[] s_Salt = [.. "salt of the sea, salt of a tear."u8];

    protected override StreamWriter GetWriteStream()
    {
        var vector = RandomNumberGenerator.GetBytes(k_InitializationVectorLength);
        using var cipher = NewCipher(vector);
        var file = File.Create(m_Filename);
        file.Write(vector);
        // Disposing the writer makes the CryptoStream write its last padded block and closes the
        // file.
        return new StreamWriter(new CryptoStream(file, cipher.CreateEncryptor(), CryptoStreamMode.Write));
    }

    protected override StreamReader GetReadStream()
    {
        var file = new MemoryStream(File.ReadAllBytes(m_Filename));
        var vector = new byte[k_InitializationVectorLength];
        // Throws if the file is shorter than the vector.
        file.ReadExactly(vector);
        using var cipher = NewCipher(vector);
        return new StreamReader(new CryptoStream(file, cipher.CreateDecryptor(), CryptoStreamMode.Read));
    }

    private static Aes NewCipher(byte[] vector)
    {
        var cipher = Aes.Create();
        cipher.Mode = CipherMode.CBC;
        cipher.Padding = PaddingMode.PKCS7;
        cipher.Key = Rfc2898DeriveBytes.Pbkdf2(
            Encoding.ASCII.GetBytes(Device.Facts.UniqueId),
            s_Salt,
            Iterations,
            HashAlgorithmName.SHA1,
            k_KeyLength
        );
        cipher.IV = vector;
        return cipher;
    }
}
