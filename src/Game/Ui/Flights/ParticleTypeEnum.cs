/*
 * Names the kinds under which ParticleFlyingService files its effects. Template keys are parsed
 * into these members by name, so a renamed member no longer matches its template.
 */
namespace Cinderline.Ui.Flights;

/// <summary>The particle flights; each is also the name of its template.</summary>
public enum ParticleTypeEnum
{
    /// <summary>
    /// Being zero, this is also what GetDeputyGoldEffect returns for kinds without banknotes.
    /// </summary>
    Diamond_Fly = 0,
    Diamond_Turntable_Fly = 1,
    Gold_Small_Fly = 2,
    Gold_Medium_Fly = 3,
    Gold_Large_Fly = 4,
    AssetGold_Small_Fly = 5,
    AssetGold_Medium_Fly = 6,
    AssetGold_Large_Fly = 7,
    UFOGold_Small_Fly = 8,
    UFOGold_Medium_Fly = 9,
    UFOGold_Large_Fly = 10,
    Gold_UFO_Fly = 11,
    Money_Small_Fly = 12,
    Money_Medium_Fly = 13,
    Money_Large_Fly = 14,
    Money_UFO_Fly = 15,
    Ticket_Fly = 16,
    Ticket_Turntable_Fly = 17,
    Gold_x5UFO_Fly = 18,
    Money_x5UFO_Fly = 19,
    Praise_Small_Fly = 20,
    Praise_Large_Fly = 21,
}
