using System.Runtime.InteropServices;

namespace Cinderline.Engine.Drawing;

/// <summary>What one camera sees, in the order of drawing: by sorting layer, then by sorting order, then as the tree is walked.</summary>
internal sealed class DrawList(Func<string, int> rankOfLayer)
{
    public const int Unmasked = -1;

    private readonly List<Item> items = [];
    private readonly List<MaskLink> masks = [];
    private readonly List<long> keys = [];
    private int layerMask;
    private UiCanvas? canvas;
    private Camera? owner;

    public ReadOnlySpan<Item> Items => CollectionsMarshal.AsSpan(items);

    public ReadOnlySpan<MaskLink> Masks => CollectionsMarshal.AsSpan(masks);

    /// <summary>Whether the camera draws a UI canvas.</summary>
    public bool IsUi => canvas is not null;

    /// <summary>The painting of pixels that drawings new to this camera wait for.</summary>
    public Task Painting { get; set; } = Task.CompletedTask;

    /// <summary>Whether the drawings new to this camera are left out of the present frame.</summary>
    public bool Waits { get; set; }

    /// <summary>Whether the present frame brings drawings that this camera has never shown.</summary>
    public bool HasNewcomers { get; set; }

    public int FramesWaited { get; set; }

    /// <summary>The renderer's count of the frame that last decided whether they wait.</summary>
    public long DecidedIn { get; set; }

    public void Collect(Camera camera)
    {
        Clear();
        if (owner != camera)
        {
            (owner, Painting, Waits, FramesWaited) = (camera, Task.CompletedTask, false, 0);
        }

        canvas = camera.Canvas;
        layerMask = canvas is null ? camera.LayerMask : ~0;
        Visit(canvas?.Node ?? camera.Node.Scene.Root, new(rankOfLayer(SortingLayers.Default), 0, 1, Unmasked, camera.View, false));
        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(items));
    }

    public void Clear()
    {
        items.Clear();
        masks.Clear();
        keys.Clear();
    }

    private void Visit(Node node, Inherited state)
    {
        state.Alpha *= node.Alpha;
        state.StandsIn |= node.StandsInForNewcomers;
        if (!node.ActiveInHierarchy || node.OutOfSight || state.Alpha <= 0 || !TakeLimits(node, ref state))
        {
            return;
        }

        state.Order = node.SortingOrder ?? state.Order;
        state.Rank = canvas is null && node.SortingLayer is { } layer ? rankOfLayer(layer) : state.Rank;
        if ((layerMask & (1 << node.Layer)) != 0)
        {
            AddDrawables(node, state);
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Visit(children[i], state);
        }
    }

    /// <summary>Narrows the view to the node's mask. False when nothing at or below the node is for this camera to draw.</summary>
    private bool TakeLimits(Node node, ref Inherited state)
    {
        for (var i = 0; node.Rect is not null && i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case UiCanvas other when other != canvas:
                    return false;
                case Mask { IsRunning: true } mask:
                    var box = node.Rect.WorldBox;
                    if (!box.Overlaps(state.View))
                    {
                        return false;
                    }

                    masks.Add(new(mask, state.Mask));
                    state.Mask = masks.Count - 1;
                    state.View = new(Vector2.Max(box.Min, state.View.Min), Vector2.Min(box.Max, state.View.Max));
                    break;
            }
        }

        return true;
    }

    private void AddDrawables(Node node, in Inherited state)
    {
        const int orderShift = 24;
        const int rankShift = 56;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Drawable { IsRunning: true, Color.A: > 0 } drawable
                && drawable.DrawnBounds.Transformed(node.LocalToWorld).Overlaps(state.View))
            {
                keys.Add(((long)state.Rank << rankShift) + (((long)state.Order - int.MinValue) << orderShift) + items.Count);
                items.Add(new(drawable, state.Alpha, state.Mask, state.View, state.StandsIn));
            }
        }
    }

    /// <summary>
    /// A drawable with its node's opacity, its innermost mask, the part of the world where it can be seen and whether it is drawn
    /// only until newcomers show (<see cref="Node.StandsInForNewcomers"/>).
    /// </summary>
    public readonly record struct Item(Drawable Drawable, float Alpha, int Mask, Box View, bool StandsIn);

    /// <summary>A mask, and the index of the one around it.</summary>
    public readonly record struct MaskLink(Mask Mask, int Outer);

    private record struct Inherited(int Rank, int Order, float Alpha, int Mask, Box View, bool StandsIn);
}
