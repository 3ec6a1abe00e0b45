using System.Security.Cryptography;
using System.Text;
using Tavix.SaveGameSystem.Security;
using Throngway.Engine.Storage;

namespace Tavix.SaveGameSystem;

/// <summary>
/// Each database's own password, kept under the master password. A password is never handed out before it is on the disk:
/// records enciphered with one that was then lost could not be read again.
/// </summary>
public static class SgPassManager
{
    private const string MasterPasswordSetting = "save.masterPassword";
    private const string KeyTemplate = "oc.uomd_unbsord.py.{7}";
    private const string IdMark = "{7}";
    private const int PasswordLength = 32;

    // A password and its padding, in whole blocks of the cipher.
    private const int EntryBytes = (PasswordLength / 16 + 1) * 16;
    private const string characters = "qwertyuiopasdfghjklzxcvbnm1234567890!@#$%^&*()QWERTYUIOPASDFGHJKLZXCVBNM";

    /// <summary>The master password, a setting of the build: what it enciphered, only it deciphers.</summary>
    private static string p => Application.Settings.Get<string>(MasterPasswordSetting);

    /// <summary>Drawn from a generator of its own, which the runtime seeds as it is made.</summary>
    public static string RandomDbPass()
    {
        var random = new Random();
        Span<char> password = stackalloc char[PasswordLength];
        foreach (ref char character in password) character = characters[random.Next(characters.Length)];
        return new string(password);
    }

    /// <summary>An entry that cannot be deciphered throws, and is left as it is.</summary>
    public static string GetOrCreateDbPassInPlayerPref(string databaseId) =>
        StoredValue(KeyOf(databaseId)) is { } value ? Decipher(value) : ReplaceDbPass(databaseId);

    /// <summary>Looks without creating anything. Preferences that the disk will not give up throw; they never pass for missing.</summary>
    public static DbPassEntry ReadEntry(string databaseId)
    {
        string key = KeyOf(databaseId);
        string? value = StoredValue(key);
        return new DbPassEntry(key, value, value is null ? null : DecipherOrNull(value));
    }

    /// <summary>Stores a new password over whatever entry there is. When the disk refuses, the old entry stands.</summary>
    public static string ReplaceDbPass(string databaseId)
    {
        string password = RandomDbPass();
        StoreDbPass(databaseId, password);
        return password;
    }

    /// <summary>Stores this password over whatever entry there is, and saves the preferences. When the disk refuses, the old entry stands.</summary>
    public static void StoreDbPass(string databaseId, string password)
    {
        string key = KeyOf(databaseId);
        string? previous = StoredValue(key);
        Preferences.SetString(key, EntryValueOf(password));
        try
        {
            Preferences.Save();
        }
        catch
        {
            // Left in memory, the entry would be taken for a stored one by the next call.
            if (previous is null) Preferences.Delete(key);
            else Preferences.SetString(key, previous);
            throw;
        }
    }

    /// <summary>The same, kept in a file of its own: the path alone tells one database from another.</summary>
    public static string GetOrCreateDbPassInFile(string filePath, string databaseId)
    {
        if (string.IsNullOrEmpty(filePath)) throw new ArgumentException("File path cannot empty!");
        IFileSystem files = Application.Files;
        string stored = Encoding.UTF8.GetString(files.Read(filePath) ?? []);
        if (!string.IsNullOrWhiteSpace(stored)) return Decipher(stored);

        if (Path.GetDirectoryName(filePath) is not [_, ..] directory) throw new ArgumentException("Directory path cannot empty!");
        files.CreateDirectory(directory);
        string password = RandomDbPass();
        files.Replace(filePath, Encoding.UTF8.GetBytes(Encipher(password)));
        return password;
    }

    /// <summary>What the preferences hold for this password: the same text every time.</summary>
    public static string EntryValueOf(string password) => Encipher(password);

    /// <summary>
    /// The password that an entry's value holds; null when it is not one under the master password. A wrong key or vector can
    /// still give well-padded text, and only the password's own shape tells it from garbage.
    /// </summary>
    public static string? DecipherOrNull(string value)
    {
        try
        {
            return Decipher(value) is { Length: PasswordLength } password && !password.AsSpan().ContainsAnyExcept(characters) ? password : null;
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            return null;
        }
    }

    /// <summary>
    /// True for the value of an entry that the preferences hold under a key that this master password does not give: the
    /// database was made under another one. Damage may keep a value's shape, but it does not make the value of another entry.
    /// </summary>
    public static bool IsHeldUnderAnotherKey(string value) => IsEntryShaped(value) && Preferences.HoldsText(value);

    /// <summary>True for the Base64 of as many bytes as a password's entry has, whichever master password enciphered it.</summary>
    private static bool IsEntryShaped(string value)
    {
        Span<byte> bytes = stackalloc byte[EntryBytes + 3];
        return Convert.TryFromBase64String(value, bytes, out int length) && length == EntryBytes;
    }

    private static string KeyOf(string databaseId) => Encipher(KeyTemplate.Replace(IdMark, databaseId, StringComparison.Ordinal));

    private static string? StoredValue(string key) =>
        Preferences.GetString(key) is var value && !string.IsNullOrWhiteSpace(value) ? value : null;

    private static string Encipher(string text) => SGAesEncrypt.EncryptString(text, p);

    private static string Decipher(string text) => SGAesEncrypt.DecryptString(text, p);
}
