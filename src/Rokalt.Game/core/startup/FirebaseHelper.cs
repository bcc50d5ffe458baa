namespace Rokalt.Game.Core;

/// <summary>
/// The outside cloud-storage platform, switched off in this product: every operation returns at once, does
/// nothing and never calls its completion callback.
/// </summary>
public static class FirebaseHelper
{
    public static bool firebaseAvailable { get; private set; }

    public static void init()
    {
    }

    public static void uploadToFirebaseStorage(string filePath, string destination, Action<bool>? onComplete)
    {
    }

    public static void downloadFile(string shortFirebasePath, string savePath, Action<bool>? onComplete)
    {
    }

    public static void downloadFileInByte(string shortFirebasePath, Action<byte[]?>? onComplete)
    {
    }
}
