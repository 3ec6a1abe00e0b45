using System.Security.Cryptography;
using System.Text;
using Tavix.SaveGameSystem.Security;
using Throngway.Engine.Storage;

namespace Tavix.SaveGameSystem.StorageServices;

/// <summary>Any text in a file of the folder, enciphered under the folder's key as a record is.</summary>
internal static class RecordFileText
{
    private static readonly UTF8Encoding strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// The empty text for an empty file, or for one that does not decipher, which is logged. A file that cannot be read, or is
    /// missing, throws, and so does any file of a locked save.
    /// </summary>
    public static string ReadText(this SaveFolder folder, string path)
    {
        folder.RefuseIfLocked();
        byte[] content = folder.Files.Read(path) ?? throw new FileNotFoundException("There is no such file in the save", path);
        if (content.Length == 0) return "";
        try
        {
            return strictUtf8.GetString(SGAesEncrypt.DecryptBytes(content, folder.Key));
        }
        catch (Exception failure) when (failure is CryptographicException or DecoderFallbackException)
        {
            Log.Exception(failure);
            return "";
        }
    }

    /// <summary>
    /// In one commit, and the folder and its password go to the disk first, as before any record. The previous version stays the
    /// one that a pass wrote last, so that the text cannot push out a good record. The empty text leaves an empty file.
    /// </summary>
    public static void WriteText(this SaveFolder folder, string path, string contents)
    {
        folder.EnsureStored();
        folder.Files.Replace(path, SGAesEncrypt.EncryptStringToBytes(contents, folder.Key));
    }
}
