namespace BranchLine.Game;

/// <summary>The kinds of inventory item. Saved games store these numbers.</summary>
public enum eInventoryItems { KEYCARD, BATTERY, PUZZLEBALL, APPLE, COLLECTIBLE, SIMPLEKEY }
