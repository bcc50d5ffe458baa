namespace Rokalt.Game.Data;

/// <summary>A pack of free-ad tickets the player can buy: <see cref="amount"/> tickets for <see cref="price"/> diamonds.</summary>
public readonly record struct FreeAdTicketPack(int amount, int price);
