namespace Rokalt.Engine;

/// <summary>Simple stretches the sprite over the rect; Sliced keeps its borders; Filled shows a part by <see cref="Image.fillAmount"/>.</summary>
public enum ImageType { Simple, Sliced, Filled }
