/*
 * Turns byte arrays, strings and ints into cipher blocks and back, with strings also carried as
 * Base64. A string key is first fitted to 32 characters and made into bytes; the overloads then
 * meet in CreateAes, which checks the key and adds the vector, and PerformCryptography runs the
 * transform over the whole input. The only shared state is the cached vector, read from the
 * settings on first use and dropped on a process reset. SgPassManager builds its preference keys
 * and values on the string pair.
 */
using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Tavix.SaveGameSystem.Security;

/// <summary>
/// The save-file cipher: AES-256, CBC, PKCS#7, for any thread. The vector is fixed because the files have no header to carry
/// one, and because a database's preference key must come out the same every time.
/// </summary>
public sealed class SGAesEncrypt
{
    /// <summary>
    /// A changed setting garbles the first 16 bytes of whatever was enciphered under the old one,
    /// and makes SgPassManager look for its entries under other keys.
    /// </summary>
    private const string IVSetting = "save.iv";
    private const int KeyLength = 32;
    private const int IVLength = 16;
    private const string EmptyKey = "Key cannot null or empty";

    // The vector as the settings give it, fitted to its length at first use.
    private static string? m_defaultIV;
    private static byte[]? m_defaultIVBytes;

    /// <summary>
    /// Both forms of the vector go together: with the text left behind, ReadIV would reuse it and
    /// not ask the settings again.
    /// </summary>
    static SGAesEncrypt() => ProcessState.OnReset(() => (m_defaultIV, m_defaultIVBytes) = (null, null));

    /// <summary>
    /// Hands out a copy, so a caller that writes into the array leaves the cached vector as it was.
    /// </summary>
    public static byte[] GetIV() => [.. m_defaultIVBytes ??= ReadIV()];

    /// <summary>
    /// Pads with spaces or cuts to 32 characters: "abc" gains 29 spaces, and a key of 40 characters
    /// loses its last 8. Keys that agree in their first 32 characters are therefore one key.
    /// </summary>
    public static string ValidateAndFixKeyString(string? key) =>
        string.IsNullOrEmpty(key) ? throw new ArgumentException(EmptyKey) : Fit(key, KeyLength);

    public static void ValidateKeyBytes(byte[]? key)
    {
        if (key is null or []) throw new ArgumentException(EmptyKey);
        if (key.Length != KeyLength) throw new ArgumentException("Key must have a length of 32");
    }

    /// <summary>
    /// ASCII gives one byte for each character, with "?" for those outside its range, so the fitted
    /// 32 characters come out as exactly 32 bytes.
    /// </summary>
    public static byte[] EncodeStringKeyToBytes(string key) => Encoding.ASCII.GetBytes(ValidateAndFixKeyString(key));

    public static ICryptoTransform CreateEncryptor(string key) => CreateEncryptor(EncodeStringKeyToBytes(key));

    /// <summary>
    /// The transform keeps its own key and vector and outlives the Aes disposed here. The caller
    /// owns it and disposes it.
    /// </summary>
    public static ICryptoTransform CreateEncryptor(byte[] key)
    {
        using Aes aes = CreateAes(key);
        return aes.CreateEncryptor();
    }

    public static ICryptoTransform CreateDecryptor(string key) => CreateDecryptor(EncodeStringKeyToBytes(key));

    public static ICryptoTransform CreateDecryptor(byte[] key)
    {
        using Aes aes = CreateAes(key);
        return aes.CreateDecryptor();
    }

    /// <summary>
    /// The final block is where padding is added or checked and stripped, so the input must be the
    /// whole message and not a piece of it. Padding is added even to full blocks: 32 bytes become
    /// 48.
    /// </summary>
    public static byte[] PerformCryptography(byte[] data, ICryptoTransform transform) =>
        transform.TransformFinalBlock(data, 0, data.Length);

    public static byte[] EncryptBytes(byte[] plainBytes, string key) => EncryptBytes(plainBytes, EncodeStringKeyToBytes(key));

    public static byte[] EncryptBytes(byte[] plainBytes, byte[] key)
    {
        using ICryptoTransform encryptor = CreateEncryptor(key);
        return EncryptBytes(plainBytes, encryptor);
    }

    /// <summary>
    /// An empty array is valid here and gives one block of padding; only null is refused.
    /// </summary>
    public static byte[] EncryptBytes(byte[] plainBytes, ICryptoTransform encryptor) =>
        PerformCryptography(plainBytes ?? throw new ArgumentException("PlainBytes null!"), encryptor);

    public static byte[] DecryptBytes(byte[] cipherBytes, string key) => DecryptBytes(cipherBytes, EncodeStringKeyToBytes(key));

    public static byte[] DecryptBytes(byte[] cipherBytes, byte[] key)
    {
        using ICryptoTransform decryptor = CreateDecryptor(key);
        return DecryptBytes(cipherBytes, decryptor);
    }

    /// <summary>
    /// Empty input is refused like null, because even an empty message enciphers to 16 bytes.
    /// </summary>
    public static byte[] DecryptBytes(byte[] cipherBytes, ICryptoTransform decryptor) =>
        cipherBytes is null or [] ? throw new ArgumentException("CipherBytes null!") : PerformCryptography(cipherBytes, decryptor);

    /// <summary>
    /// Null and empty text come back unchanged before the key is looked at, so a bad key goes
    /// unnoticed for them.
    /// </summary>
    [return: NotNullIfNotNull(nameof(plainText))]
    public static string? EncryptString(string? plainText, string key) => ToBase64(plainText, bytes => EncryptBytes(bytes, key));

    [return: NotNullIfNotNull(nameof(plainText))]
    public static string? EncryptString(string? plainText, byte[] key) => ToBase64(plainText, bytes => EncryptBytes(bytes, key));

    [return: NotNullIfNotNull(nameof(plainText))]
    public static string? EncryptString(string? plainText, ICryptoTransform encryptor) =>
        ToBase64(plainText, bytes => EncryptBytes(bytes, encryptor));

    /// <summary>
    /// Text that is not Base64 throws FormatException, and a failed padding check throws
    /// CryptographicException; SgPassManager.DecipherOrNull relies on these two types.
    /// </summary>
    [return: NotNullIfNotNull(nameof(cipherText))]
    public static string? DecryptString(string? cipherText, string key) => FromBase64(cipherText, bytes => DecryptBytes(bytes, key));

    [return: NotNullIfNotNull(nameof(cipherText))]
    public static string? DecryptString(string? cipherText, byte[] key) => FromBase64(cipherText, bytes => DecryptBytes(bytes, key));

    [return: NotNullIfNotNull(nameof(cipherText))]
    public static string? DecryptString(string? cipherText, ICryptoTransform decryptor) =>
        FromBase64(cipherText, bytes => DecryptBytes(bytes, decryptor));

    /// <summary>
    /// Unlike EncryptString, this converts the key first, so an empty key throws even when the text
    /// is null.
    /// </summary>
    [return: NotNullIfNotNull(nameof(plainText))]
    public static byte[]? EncryptStringToBytes(string? plainText, string key) =>
        EncryptStringToBytes(plainText, EncodeStringKeyToBytes(key));

    /// <summary>The empty text gives no bytes, where <see cref="EncryptBytes(byte[], byte[])"/> would give a block.</summary>
    [return: NotNullIfNotNull(nameof(plainText))]
    public static byte[]? EncryptStringToBytes(string? plainText, byte[] key) => plainText switch
    {
        null => null,
        "" => [],
        _ => EncryptBytes(Encoding.UTF8.GetBytes(plainText), key),
    };

    [return: NotNullIfNotNull(nameof(cipherBytes))]
    public static string? DecryptBytesToString(byte[]? cipherBytes, string key) =>
        DecryptBytesToString(cipherBytes, EncodeStringKeyToBytes(key));

    /// <summary>
    /// An empty array stands for the empty text, matching EncryptStringToBytes; DecryptBytes would
    /// throw on it.
    /// </summary>
    [return: NotNullIfNotNull(nameof(cipherBytes))]
    public static string? DecryptBytesToString(byte[]? cipherBytes, byte[] key) => cipherBytes switch
    {
        null => null,
        [] => "",
        _ => Encoding.UTF8.GetString(DecryptBytes(cipherBytes, key)),
    };

    public static byte[] EncryptInt(int plainValue, string key) => EncryptInt(plainValue, EncodeStringKeyToBytes(key));

    public static byte[] EncryptInt(int plainValue, byte[] key)
    {
        byte[] bytes = new byte[sizeof(int)];
        // The byte order is fixed so that the result does not depend on the machine: 258 is
        // written as 2, 1, 0, 0, and padding fills the block to 16 bytes.
        BinaryPrimitives.WriteInt32LittleEndian(bytes, plainValue);
        return EncryptBytes(bytes, key);
    }

    public static int DecryptInt(byte[] cipherBytes, string key) => DecryptInt(cipherBytes, EncodeStringKeyToBytes(key));

    /// <summary>
    /// Fewer than four deciphered bytes throw; bytes past the fourth are ignored.
    /// </summary>
    public static int DecryptInt(byte[] cipherBytes, byte[] key) =>
        BinaryPrimitives.ReadInt32LittleEndian(DecryptBytes(cipherBytes, key));

    private static string? ToBase64(string? plainText, Func<byte[], byte[]> encrypt) =>
        string.IsNullOrEmpty(plainText) ? plainText : Convert.ToBase64String(encrypt(Encoding.UTF8.GetBytes(plainText)));

    private static string? FromBase64(string? cipherText, Func<byte[], byte[]> decrypt) =>
        string.IsNullOrEmpty(cipherText) ? cipherText : Encoding.UTF8.GetString(decrypt(Convert.FromBase64String(cipherText)));

    private static Aes CreateAes(byte[] key)
    {
        // Aes itself also accepts keys of 16 and 24 bytes, which would quietly select a different
        // cipher strength.
        ValidateKeyBytes(key);
        var aes = Aes.Create();
        (aes.Mode, aes.Padding, aes.Key, aes.IV) = (CipherMode.CBC, PaddingMode.PKCS7, key, GetIV());
        return aes;
    }

    private static byte[] ReadIV()
    {
        string? text = m_defaultIV ?? Application.Settings.Get<string>(IVSetting);
        // Thrown before anything is cached, so the next call reads the setting again.
        if (string.IsNullOrEmpty(text)) throw new InvalidOperationException("Default IV không được để trống");
        return Encoding.ASCII.GetBytes(m_defaultIV = Fit(text, IVLength));
    }

    private static string Fit(string text, int length) => text.PadRight(length)[..length];
}
