namespace Rokalt.Game.Data;

/// <summary>A data module that exposes its formations.</summary>
public interface IFormationHolder<TOwner, TAsset> where TAsset : IdAsset
{
    FormationHelper<TOwner, TAsset> mFormation { get; set; }
}
