/*
 * Encrypts and decrypts text with a key derived from the pass phrase and a random salt. Encrypt
 * puts the salt and vector in front of the cipher bytes, and Decrypt cuts them off again to repeat
 * the derivation in Transform. Both sides therefore need the same pass phrase and constants.
 */
using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

namespace Qorvel.Online;

/// <summary>Encrypts a text under the deployment's pass phrase, as Base64 of salt, vector and cipher bytes.</summary>
public static class QorvelEncryption
{
    /// <summary>In bits; also the size of a block, of the salt and of the vector. AES has no such block size.</summary>
    private const int KEY_SIZE = 256;
    private const int KEY_BYTES = KEY_SIZE / 8;
    /// <summary>
    /// Not stored with the text: another count derives another key, and texts encrypted earlier no
    /// longer decrypt.
    /// </summary>
    private const int DERIVATION_ITERATIONS = 1000;

    private static string PASS_PHRASE => Deployment.Instance.passPhrase is { Length: > 0 } phrase
        ? phrase
        : throw new InvalidOperationException("The deployment settings hold no passPhrase.");

    public static string Encrypt(string plainText) => LoggingFailure(() =>
    {
        var salt = Generate256BitsOfRandomEntropy();
        var vector = Generate256BitsOfRandomEntropy();
        var cipherBytes = Transform(encrypt: true, salt, vector, Encoding.UTF8.GetBytes(plainText));
        // "hello" is padded from 5 to 32 bytes, which makes 96 with salt and vector, or 128 Base64
        // characters.
        return Convert.ToBase64String([.. salt, .. vector, .. cipherBytes]);
    });

    public static string Decrypt(string cipherText) => LoggingFailure(() =>
    {
        var bytes = Convert.FromBase64String(cipherText);
        // Padding fills a block even for an empty text, so 3 * 32 = 96 bytes is the least. A
        // longer input with a partial last block passes here and fails in DoFinal.
        if (bytes.Length < 3 * KEY_BYTES)
            throw new CryptographicException("The cipher text is too short to hold a salt, a vector and one block.");

        var (salt, vector, cipherBytes) = (bytes[..KEY_BYTES], bytes[KEY_BYTES..(2 * KEY_BYTES)], bytes[(2 * KEY_BYTES)..]);
        return Encoding.UTF8.GetString(Transform(encrypt: false, salt, vector, cipherBytes));
    });

    private static byte[] Transform(bool encrypt, byte[] salt, byte[] vector, byte[] input)
    {
        var key = Rfc2898DeriveBytes.Pbkdf2(PASS_PHRASE, salt, DERIVATION_ITERATIONS, HashAlgorithmName.SHA1, KEY_BYTES);
        // The engine is set to 256-bit blocks, which is why the vector must be 32 bytes long.
        var cipher = new PaddedBufferedBlockCipher(new CbcBlockCipher(new RijndaelEngine(KEY_SIZE)), new Pkcs7Padding());
        cipher.Init(encrypt, new ParametersWithIV(new KeyParameter(key), vector));
        return cipher.DoFinal(input);
    }

    private static byte[] Generate256BitsOfRandomEntropy() => RandomNumberGenerator.GetBytes(KEY_BYTES);

    private static string LoggingFailure(Func<string> operation)
    {
        try
        {
            return operation();
        }
        catch (Exception exception)
        {
            QorLog.Exception(exception);
            throw;
        }
    }
}
