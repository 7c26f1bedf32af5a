/*
 * Moves one pooled bird and settles what it hits. The factory gives it a type, then `SetFocus`
 * arms it with a target; each frame it steers there and checks its collider against cars and
 * hazards. Once the trip is over `OutWindow` drops the target, and the bird flies off and is
 * removed after eight seconds. Every end goes through `Death`, which hands it back to the factory.
 */
namespace Cinderline.Events.Express;

/// <summary>A bird that flies at a car, or away once the trip is over.</summary>
public sealed class ActivityBirdElement : Component, IPoolable, IUpdatable
{
    private const int _score = 1;
    private const float SecondsToFullSpeed = 2;
    private const float SecondsToLeave = 8;
    private const float FlashSeconds = 0.25f;

    public int _hurt = 1;
    public int _life = 1;
    public float _speed = 2;

    /// <summary>
    /// The last stroke taken from each hazard, so that one stroke overlapping for many frames hurts
    /// once; cleared in `SetFocus` because the bird is reused.
    /// </summary>
    private readonly Dictionary<BirdHazard, int> strokesTaken = [];
    private ActivityBirdFactory factory = null!;
    private Node? _focus;
    private Vector2 _goalDirection;
    private float _currentSpeed;
    private float _outTime;

    public bool IsInPool { get; set; }

    public float Size { get; set; } = 1;

    public Puppet Puppet => Node.Require<Puppet>();

    private BoxCollider Body => Node.Require<BoxCollider>();

    public void OnActive() => Node.SetActive(true);

    public void OnRecycled() => Node.SetActive(false);

    public void SetFocus(Node target, ActivityBirdFactory spawner)
    {
        (_focus, factory, _currentSpeed, _outTime, Body.Enabled) = (target, spawner, 0, 0, true);
        strokesTaken.Clear();
    }

    /// <summary>
    /// The factory calls this every frame while no trip runs; the null check lets only the first
    /// call pick a direction.
    /// </summary>
    public void OutWindow()
    {
        if (_focus is not null)
        {
            (_focus, _currentSpeed, Body.Enabled) = (null, 0, false);
            _goalDirection = Vector2.Normalize(new(Dice.Range(-1, 1), 1));
        }
    }

    public void Update()
    {
        Fly(_focus is null ? _goalDirection : Vector2.Normalize(_focus.Position.Flat() + Vector2.UnitY - Node.Position.Flat()));
        if (_focus is not null)
        {
            Collide();
        }
        else if ((_outTime += Time.Delta) >= SecondsToLeave)
        {
            Death(hurt: false, 0);
        }
    }

    public void Death(bool hurt, int score)
    {
        Service<ActivityExpressService>().Field?.Burst(Node.Position);
        factory.RemoveElement(this, hurt, score);
    }

    private void Fly(Vector2 direction)
    {
        var topSpeed = _speed * Service<ActivityExpressService>()._diffcultSpeed;
        Node.Position += (direction * _currentSpeed * Time.Delta).WithZ(0);
        // Full speed takes two seconds: with a top speed of 4 the bird gains 2 a second.
        _currentSpeed = Math.Min(topSpeed, _currentSpeed + topSpeed * Time.Delta / SecondsToFullSpeed);
        Node.Rotation = float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
        // Flying left turns the picture past a right angle, so it is mirrored in Y to keep the
        // bird from hanging upside down.
        Node.LocalScale = new(Size, direction.X < 0 ? -Size : Size, 1);
    }

    private void Collide()
    {
        foreach (var other in BoxCollider.All.Where(Body.Overlaps).ToList())
        {
            if (other.Node.Get<SteamTrainItem>() is not null)
            {
                Death(hurt: true, 0);
                return;
            }

            if ((other.Node.Get<BirdHazard>() ?? other.Node.Parent?.Get<BirdHazard>()) is { } hazard && DiesOf(hazard))
            {
                // The cast cuts fractions off: a factor of 1.5 gives 1 point.
                Death(hurt: false, (int)(hazard.ScoreFactor * _score));
                return;
            }
        }
    }

    /// <summary>
    /// An unseen hazard counts as stroke -1. With 3 lives and a damage of 1 the bird dies on the
    /// third new stroke; `Kills` empties any number of lives at once.
    /// </summary>
    private bool DiesOf(BirdHazard hazard)
    {
        if (strokesTaken.GetValueOrDefault(hazard, -1) == hazard.Stroke)
        {
            return false;
        }

        strokesTaken[hazard] = hazard.Stroke;
        _life = hazard.Damage == BirdHazard.Kills ? 0 : Math.Max(0, _life - hazard.Damage);
        Tween.To(new Color(1, 0.4f, 0.3f), Color.White, FlashSeconds, tint => Puppet.Color = tint).OwnedBy(Node);
        return _life == 0;
    }
}
