/*
 * Compares the keys that WorldAhead lists for early loading with the scenery pieces, rooms and
 * liveries found in a started game.
 */
using Cinderline.World;

namespace Cinderline.Tests.Game.World;

public sealed class ReadingAheadTests
{
    [Fact]
    public void WhatTheWorldReadsAheadIsWhatItShowsWhenTheGameIsLetIn()
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true });
        var templates = WorldAhead.Templates().Concat(WorldAhead.Rooms()).ToHashSet();
        var cars = SteamTrainManager.Instance!.trainItems;

        // Subset takes the larger set first, so WorldAhead may list more than is on show, but a
        // shown piece missing from its list fails the test.
        Assert.Subset(templates, BackGroupManager.ins!.backGroupLayers.SelectMany(layer => layer.totalBgElements).Select(piece => piece.Node.Name).ToHashSet());
        Assert.Subset(templates, cars.SelectMany(car => car.Node.Require("Internal").Children).Select(room => room.Name).ToHashSet());
        Assert.Subset(
            WorldAhead.Liveries().Select(key => game.Process.Content.Get<PuppetAsset>(key)).ToHashSet(),
            cars.Select(car => car.Node.Require<Puppet>().Asset!).ToHashSet());
        Assert.All(templates, key => Assert.True(game.Process.Content.Has<Template>(key), key));
    }
}
