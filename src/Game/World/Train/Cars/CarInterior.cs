namespace Cinderline.World.Train.Cars;

/// <summary>Loads a car's room and keeps its furniture at the line's level.</summary>
internal sealed class CarInterior(Node internalPoint)
{
    private const float ParkedY = 100;
    private const double OldRoomSeconds = 1;

    private SteamTrainInternal? _steamTrainInternal;
    private int curInternalLevel = -1;
    private bool internalIsLoading;

    /// <summary>A locked car is under wraps, and shows no room.</summary>
    public void Follow(SingleProductionLine line)
    {
        internalPoint.SetActive(line.Active);
        if (line.Active && line.MilestoneSkinLevel != curInternalLevel)
        {
            LoadAndSetInternal(line);
        }
    }

    public void LoadAndSetInternal(SingleProductionLine line)
    {
        curInternalLevel = line.MilestoneSkinLevel;
        if (_steamTrainInternal is not null)
        {
            _steamTrainInternal.SetInternal(curInternalLevel);
        }
        else if (!internalIsLoading)
        {
            internalIsLoading = true;
            // Only one of the room's stages is drawn at a time, so its drawings are read when they are first shown.
            ResManager.Inst.LoadAssetAtHand<Template>($"Internal_{line.ID}", (template, _) =>
            {
                Furnish(template)?.SetInternal(curInternalLevel);
                internalIsLoading = false;
            });
        }
    }

    /// <summary>
    /// Replaces the room by the one stage that is drawn for the line's level. That stage cannot change, so the next level
    /// brings the whole room back.
    /// </summary>
    public void LoadAndInitInternal(SingleProductionLine line)
    {
        var level = curInternalLevel = line.MilestoneSkinLevel;
        ResManager.Inst.LoadAssetAsync<Template>(string.Format(SteamTrainConst.Key_Internal, line.ID, level), (template, handle) =>
        {
            // A newer level has been asked for on the way.
            if (level == curInternalLevel)
            {
                Furnish(template);
            }

            ResManager.Inst.Release(handle);
        });
    }

    /// <summary>The room that was there is moved out of sight, and goes a moment later.</summary>
    private SteamTrainInternal? Furnish(Template template)
    {
        foreach (var old in internalPoint.Children)
        {
            old.Y = ParkedY;
            old.Destroy(OldRoomSeconds);
        }

        // Rooms are drawn in world units, and the car is at half scale.
        var room = template.Instantiate(internalPoint);
        room.LocalScale = new(2);
        return _steamTrainInternal = room.Get<SteamTrainInternal>();
    }
}
