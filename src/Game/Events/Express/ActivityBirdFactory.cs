/*
 * Sends the birds the service ordered with `SetNumber`, in equal bursts at least six seconds
 * apart, and keeps those in flight in `_elementList`. Each new bird gets a place, a type drawn by
 * weight and a car to attack. Birds come back through `RemoveElement`, which returns them to the
 * pool and passes damage or points to the player.
 */
namespace Cinderline.Events.Express;

/// <summary>Sends a wave's birds in bursts from a patch of sky as large as its scale.</summary>
public sealed class ActivityBirdFactory : Component, IUpdatable
{
    private const float BurstSeconds = 6;
    private const int CarsAttacked = 3;

    public readonly List<ActivityBirdElement> _elementList = [];
    public List<(int Type, int Weight)> _birdWeight = [];

    private int _num;
    private int _wave = 1;
    private int _nowWave;
    private float _cd;

    private static ActivityExpressService Express => Service<ActivityExpressService>();

    public void SetNumber(int num, int wave) => (_num, _wave, _nowWave) = (num, wave, 0);

    public void Update()
    {
        if (!Express._isBegin)
        {
            // `OutWindow` only turns the birds away and leaves the list as it is, so it may run
            // inside `ForEach`.
            _elementList.ForEach(bird => bird.OutWindow());
            return;
        }

        // After `SetNumber(0, 0)` the two wave counts are equal, so the division by `_wave` is not
        // reached.
        if (_cd <= 0 && _nowWave != _wave && _num != 0)
        {
            // Whole division drops the rest: 20 birds in 3 bursts make 6 each, 18 in all.
            CreateBird(_num / _wave);
            Express._warning.OnNext(true);
            _cd = BurstSeconds;
            _nowWave++;
        }

        _cd -= Time.Delta;
    }

    public void CreateBird(int num)
    {
        for (var i = 0; i < num; i++)
        {
            Lifetime.On(ObjectPools.AllocateMono<ActivityBirdElement>(), bird =>
            {
                var car = SteamTrainManager.Instance!.trainItems[Dice.Range(0, CarsAttacked)];
                var reach = Node.LocalScale / 2;
                bird.Node.Position = Node.Position + new Vector3(Dice.Range(-reach.X, reach.X), Dice.Range(-reach.Y, reach.Y), 0);
                SetType(bird);
                bird.SetFocus(car.Node, this);
                _elementList.Add(bird);
            });
        }
    }

    public void SetType(ActivityBirdElement bird)
    {
        var row = Express.Tables.Bird(_birdWeight[WeightedDraw.From(_birdWeight.ConvertAll(entry => entry.Weight))].Type);
        (bird._life, bird._hurt, bird._speed, bird.Size) = (row.Int("click"), row.Int("Atk"), row.Int("Speed"), row.Float("Size"));
        ResManager.Inst.LoadAssetAsync<PuppetAsset>(row.Text("icon"), (asset, handle) =>
        {
            // Released before the check, so the handle is given back even when the bird was
            // destroyed during loading.
            ResManager.Inst.Release(handle);
            if (!bird.IsDestroyed)
            {
                bird.Puppet.Asset = asset;
                bird.Puppet.Play("L_fly", loop: true);
            }
        });
    }

    /// <summary>
    /// A bird without `hurt` and with a score of 0 has left or been cleared away, and changes
    /// nothing for the player.
    /// </summary>
    public void RemoveElement(ActivityBirdElement bird, bool hurt, int score)
    {
        ObjectPools.RecycleMono(bird);
        _elementList.Remove(bird);
        if (hurt)
        {
            Express._player?.RemoveLife(bird._hurt);
        }
        else if (score != 0)
        {
            Express._player?.SetScore(score);
        }
    }

    /// <summary>
    /// Works on a copy, because `RemoveElement` takes birds out of the list being walked.
    /// </summary>
    public void RemoveAll() => _elementList.ToList().ForEach(bird => RemoveElement(bird, hurt: false, 0));

    public void Destroy()
    {
        RemoveAll();
        Node.Destroy();
    }
}
