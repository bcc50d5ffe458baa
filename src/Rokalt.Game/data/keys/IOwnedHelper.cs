namespace Rokalt.Game.Data;

/// <summary>Whether an id is owned, and making it owned; a level store answers it by level above 0.</summary>
public interface IOwnedHelper
{
    bool isOwned(int id);

    void setOwned(int id);
}
