/*
 * Sets up the field on the grid and gives each car its body, driver, effects and sounds.
 * BuildField adds the player first, because Race takes the first car as the player's, and then the
 * rivals by slot. A second pass over the finished list adds the grid marks, the effects and the
 * sounds, with one layer of skid marks shared by the whole field.
 */
namespace SportsGame.CarRace;

/// <summary>The cars on the grid. The player starts last.</summary>
internal static class CarBuilder
{
    const float GridLane = 1.2f, GridGap = 2;

    static readonly ParticleStyle Smoke = ParticleStyle.Dust with
    {
        Burst = 1,
        Speed = 0.8f,
        Spread = 180,
        StartSize = 0.3f,
        EndSize = 0.9f,
        Colors = [Color.White.WithAlpha(0.3f)],
    };

    /// <summary>
    /// Static fields are set in textual order, so this has to stay below Smoke, from which it takes
    /// its spread and start size.
    /// </summary>
    static readonly ParticleStyle Dust = Smoke with
    {
        Burst = 2,
        Speed = 2,
        Lifetime = 0.8f,
        EndSize = 1.2f,
        Colors = [Color.Hex(0xE8D09A, 0.6f), Color.Hex(0xC4A468, 0.6f)],
    };

    /// <summary>The player's car, and then the rivals': two, or the other candidate alone.</summary>
    public static List<Car> BuildField(Scene scene, Camera camera)
    {
        Contestant[] rivals = Match.IsElection ? [Match.Opponent] : [Match.Opponent, ThirdDriver()];
        var marks = scene.Add("SkidMarks").Add(new SkidMarks { Order = Storey.Marks });
        var grid = scene.Add("Grid").AddProps("grid", Storey.Paint);

        // The finish line knows the player by this object name and the rivals by their tag, so
        // both come from its constants. The slot is 2 behind two rivals and 1 behind a single one.
        var player = AddCar(scene.Add(winnerDetector.PlayerName), Match.User, Livery.Yellow, slot: rivals.Length);
        player.Owner.Add(new PlayerDriver(player, camera));
        List<Car> field = [player];
        foreach (var (slot, driver) in rivals.Index())
        {
            var item = scene.Add($"Rival{slot + 1}").Tagged(winnerDetector.RivalTag);
            var car = AddCar(item, driver, slot == 0 ? Livery.Red : Livery.Blue, slot);
            // The list is still being filled here: while a rival is constructed it holds the
            // player and the earlier rivals, but not the rival itself.
            item.Add(new RivalDriver(car, field, Rng.Range(RivalDriver.Paces[slot].Least, RivalDriver.Paces[slot].Most)));
            field.Add(car);
        }

        foreach (var car in field)
        {
            // The mark goes ahead along x, which is right only because the road runs along x at
            // the start.
            grid.Put(car.Transform.Position.XY + new Vector2(0.8f, 0));
            AddEffects(car, marks);
            car.Owner.Add(new CarSounds(car, player));
        }

        return field;
    }

    static Contestant ThirdDriver()
    {
        string[] taken = [Match.Opponent.Name, Match.User.Name];
        // Leaves out both names already racing, so no driver appears twice; at least one other
        // name has to remain.
        string name = Rng.Pick([.. Avatars.Names.Except(taken)]);
        return new(name, Catalogue.Picture("UserImages/" + name));
    }

    static Car AddCar(SceneObject item, Contestant driver, Livery livery, int slot)
    {
        // Slots 0, 1 and 2 give 23.7, 21.7 and 19.7, on the left, right and left of the road.
        // Position and Distance must come from the same value, since places and the camera go by
        // Distance.
        float distance = Circuit.StartLine - 2.3f - slot * GridGap;
        return item.At(Circuit.Point(distance, slot % 2 == 0 ? GridLane : -GridLane).WithZ(0))
            .Sprite(livery.Picture, width: 2.2f, order: Storey.Car)
            .Body2D(gravityScale: 0)
            .Capsule2D(2.05f, 1.05f, PhysicsMaterial.Slick(0.25f))
            .Add(new Car { Driver = driver, Livery = livery, Distance = distance });
    }

    static void AddEffects(Car car, SkidMarks marks)
    {
        var item = car.Owner;
        Transform Wheel(float y) =>
            item.Child("Wheel").At(0.55f, y).Sprite("CarRace/wheel", width: 0.44f, order: Storey.Wheel).Transform;
        Particles Effect(string name, ParticleStyle style, int order) =>
            item.Child(name).Add(new Particles(style) { IsFlat = true, Order = order });

        item.Add(new CarEffects(car)
        {
            Shadow = item.Child("Shadow").Sprite("CarRace/car-shadow", width: 2.2f, order: Storey.Shadow).Transform,
            FrontWheels = [Wheel(0.44f), Wheel(-0.44f)],
            Marks = marks,
            Smoke = Effect("Smoke", Smoke, Storey.Shadow),
            Dust = Effect("Dust", Dust, Storey.Shadow),
            Sparks = Effect("Sparks", ParticleStyle.Sparks, Storey.Air),
        });
    }
}
