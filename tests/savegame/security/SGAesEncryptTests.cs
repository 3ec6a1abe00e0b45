/*
 * Checks the AES helpers for texts, bytes and integers against fixed ciphertexts, then their
 * handling of empty input and bad keys. The test game supplies the settings that the cipher reads,
 * so it must exist before a helper is called; xUnit builds a new instance, and with it a new game,
 * for each test.
 */
using Throngway.Engine.Storage;
using static Tavix.SaveGameSystem.Security.SGAesEncrypt;

namespace Throngway.SaveGameTests;

public sealed class SGAesEncryptTests : IDisposable
{
    private const string Key = "abc";

    /// <summary>
    /// The expected ciphertexts below hold only for this vector. It has five characters, fewer than
    /// the 16 bytes of an AES block.
    /// </summary>
    private readonly TestGame game = new(setup => setup.Settings = Settings.Load("""{ "save": { "iv": "short" } }"""));

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryFormAgreesWithAnotherImplementationOfTheCipher()
    {
        const string Plain = "Xin chào, đám đông!", Cipher = "6rcbr3FGq0qSmBA7MxSFofEl3nXBb+/kO6tuAH3NRCQ=";
        byte[] keyBytes = EncodeStringKeyToBytes(Key), minusTwo = Convert.FromHexString("199e88ec601be1154484dd075a986ffa");
        using var encryptor = CreateEncryptor(Key);
        using var decryptor = CreateDecryptor(Key);

        // The forms must agree because a text key is filled with spaces to 32 characters and cut
        // after that: "abc", its padded form and the longer key give the same bytes. One encryptor
        // is used twice to show that it starts afresh after each text.
        string[] enciphered =
        [
            EncryptString(Plain, Key), EncryptString(Plain, keyBytes), EncryptString(Plain, Key.PadRight(32) + "cut off"),
            EncryptString(Plain, encryptor), EncryptString(Plain, encryptor), Convert.ToBase64String(EncryptStringToBytes(Plain, Key)),
        ];
        string[] deciphered =
        [
            DecryptString(Cipher, Key), DecryptString(Cipher, keyBytes), DecryptString(Cipher, decryptor),
            DecryptBytesToString(Convert.FromBase64String(Cipher), Key),
        ];

        Assert.All(enciphered, text => Assert.Equal(Cipher, text));
        Assert.All(deciphered, text => Assert.Equal(Plain, text));
        Assert.Equal(minusTwo, EncryptInt(-2, Key));
        Assert.Equal(-2, DecryptInt(minusTwo, Key));
    }

    [Fact]
    public void EmptyTextsPassThroughAndBadArgumentsAreRefused()
    {
        // Assert.Throws accepts the exact type only, so an ArgumentNullException would fail here.
        static string Refusal(Action act) => Assert.Throws<ArgumentException>(act).Message;

        Assert.Equal("", EncryptString("", Key));
        Assert.Null(DecryptString(null, Key));
        Assert.Empty(EncryptStringToBytes("", Key));
        Assert.Equal("", DecryptBytesToString([], Key));
        // Empty bytes still yield one full block of padding, unlike an empty text, which stays
        // empty.
        Assert.Equal(16, EncryptBytes([], Key).Length);
        Assert.Equal("CipherBytes null!", Refusal(() => DecryptBytes([], Key)));
        Assert.Equal("Key cannot null or empty", Refusal(() => EncryptString("text", "")));
        // A key given as bytes is not padded or cut, as a text key is; it must have 32 bytes
        // already.
        Assert.Equal("Key must have a length of 32", Refusal(() => EncryptString("text", new byte[16])));
    }
}
