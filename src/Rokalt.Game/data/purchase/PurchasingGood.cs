namespace Rokalt.Game.Data;

/// <summary>
/// The package whose store payment is under way, packed into one stored int: highPart x 10000 + middlePart x 100 +
/// packageType. The packing reads back unchanged while the package type and the middle part stay below 100.
/// </summary>
public class PurchasingGood
{
    public PackageType packageType;
    /// <summary>Carried along and stored; nothing reads a meaning into it.</summary>
    public int highPart;
    /// <summary>Carried along and stored; nothing reads a meaning into it.</summary>
    public int middlePart;

    public PurchasingGood() { }

    public PurchasingGood(PackageType packageType, int highPart, int middlePart)
    {
        this.packageType = packageType;
        this.highPart = highPart;
        this.middlePart = middlePart;
    }

    public int serialize() => highPart * 10000 + middlePart * 100 + (int)packageType;

    /// <summary>Fills this record from a packed int and returns it.</summary>
    public PurchasingGood deserialize(int data)
    {
        highPart = data / 10000;
        middlePart = data % 10000 / 100;
        packageType = (PackageType)(data % 100);
        return this;
    }

    public override string ToString() => $"{packageType} ({highPart}, {middlePart})";
}
