namespace Quillmoor.Events;

/// <summary>What one snowflake of the winter line shows: its milestone's pack, and whether the player has reached it.</summary>
public sealed record UISnowflakeData(bool isReceived, ProductsPackWithLevel productsPack, LayoutRect? placeTemplate);
