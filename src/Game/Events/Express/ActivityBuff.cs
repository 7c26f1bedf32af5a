/*
 * Folds one help into the player's figures, with `_type` choosing the figure and the way they
 * combine; an unknown type changes nothing.
 */
namespace Cinderline.Events.Express;

/// <summary>A help from a mine, which lasts for one trip.</summary>
public sealed class ActivityBuff(string name, string icon, string type, float value, string content)
{
    public readonly string _name = name;
    public readonly string _icon = icon;
    public readonly string _type = type;
    public readonly string _content = content;
    public int _level = 1;
    public float _value = value;

    public void Compute(ExpressPlayer player)
    {
        switch (_type)
        {
            case "minLife":
                // The larger value wins instead of adding up: 3 after 2 gives 3.
                player._minLife = (int)Math.Max(_value, player._minLife);
                break;
            case "finishCombo":
                player._finishCombo = Math.Max(_value, player._finishCombo);
                break;
            case "hurtPrama":
                // `Kills` is a marker and not an amount, so it replaces the damage.
                player._hurtPrama = _value == BirdHazard.Kills ? BirdHazard.Kills : (int)(player._hurtPrama + _value);
                break;
            case "scorePrama":
                player._scorePrama += _value;
                break;
            case "cdPrama":
                // Factors multiply: two of 0.5 leave a quarter.
                player._cdPrama *= _value;
                break;
        }
    }
}
