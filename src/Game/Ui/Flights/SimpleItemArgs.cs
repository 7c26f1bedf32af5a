namespace Cinderline.Ui.Flights;

/// <summary>A request for flying icons, as the message bus carries it.</summary>
/// <param name="variableNum">The amount of the reward, or the number of icons.</param>
public readonly record struct SimpleItemArgs(ItemType type, SimpleItemSprite[] data, Destination dest, FlyItemNum num, int variableNum);
