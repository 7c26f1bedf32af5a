namespace Cinderline.Economy.Lines;

/// <summary>Passengers joining the queue of a line at a station stop.</summary>
public readonly record struct LineAddPeopleMessage(int targetLine, int count);
