/*
 * Checks weapons that explode: the rocket launcher, the button that drops rockets or grenades, the
 * mortar, and a registered projectile. Stock and the advertisement's outcome are set before At
 * opens the range, except for the mortar. A press on the button or trigger then fires, and the
 * tests run long enough for the blasts to land before they compare them with the stock left. The
 * dummies keep blasts apart from shots, which shows which weapon struck.
 */
namespace LastLift.Game.Tests;

public class RocketTests
{
    [Fact]
    public void The_launcher_lands_its_upgraded_damage_under_the_crosshair_with_rockets_from_its_pool()
    {
        using var game = new TestGame();
        // ValueAt takes the same level that is saved on the next line, and the two must change
        // together.
        var damage = StoreCatalogues.GunStats.Value.Data[GunType.RocketLauncher][GunStatType.Damage].ValueAt(4);
        SaveLoadSystem.SaveStatsLevel(ShopContentTypeInformation.Of(GunType.RocketLauncher), GunStatType.Damage, 4);
        game.At(new FiringRange { Gun = GunType.RocketLauncher });
        var target = Dummy.Place(radius: 0.5f);
        var shots = 0;
        Stage.FindFirst<Gun>()!.Fired += _ => shots++;

        game.Fire(seconds: 12);
        // Gives the last rockets time to land and go back to their pool, so that none is active
        // below.
        game.Run(5.1f);

        Assert.InRange(shots, 15, 20);
        Assert.Equal(Enumerable.Repeat(damage, shots), target.Blasts.Select(blast => blast.Damage));
        Assert.True(target.Particles > 3 * shots, "An armoured boss is hurt by the fragments alone.");
        Assert.Null(Stage.FindFirst<Rocket>());
        // The pool's size is unchanged after 15 to 20 shots, so no rocket was created beyond it.
        Assert.Equal(50, Stage.FindAll<Rocket>(includeInactive: true).Count);
    }

    [Theory]
    [InlineData(Layers.NavMesh, true)]
    [InlineData(Layers.Zombie, false)]
    public void A_rocket_scorches_only_the_ground(int layer, bool scorches)
    {
        using var game = new TestGame().At(new FiringRange());
        var target = Dummy.Place(layer: layer);

        // The drop button sends this rocket, not the gun in hand.
        game.Click(DropButton.Name);
        game.RunUntil(() => target.Blasts.Count > 0);

        Assert.Equal(scorches, Stage.FindFirst<Decal>() is not null);
    }

    [Fact]
    public void Each_press_spends_a_rocket_in_slow_motion_until_the_button_goes()
    {
        using var game = new TestGame();
        MyPlayerSettings.Rocket = 2;
        game.At(new FiringRange());
        var target = Dummy.Place();

        game.Click(DropButton.Name);
        Assert.Equal("1", DropLauncherPresenter.Required.CountText.Text);
        // The first press takes the stock from 2 to 1 and slows time to 0.4. The second press
        // falls within that slow motion, and by the end of the run the scale must be 1 again.
        Assert.Equal(0.4f, Time.Scale);
        game.Click(DropButton.Name);
        game.Run(9);

        Assert.Equal((2, 0, 1), (target.Blasts.Count, MyPlayerSettings.Rocket, Time.Scale));
        // A press on the button must not count as a press of the gun's trigger.
        Assert.Empty(target.Shots);
        Assert.False(game.Finger.CanClick(DropButton.Name));
        Assert.Null(Stage.FindFirst<Rocket>());
    }

    [Theory]
    [InlineData(AdOutcome.Earned, 1)]
    [InlineData(AdOutcome.Refused, 0)]
    public void With_no_stock_only_an_earned_advertisement_fires_but_every_answer_is_reported(
        AdOutcome outcome, int rockets)
    {
        using var game = new TestGame();
        (MyPlayerSettings.Rocket, game.Ads.Outcome) = (0, outcome);
        game.At(new FiringRange());
        var target = Dummy.Place();

        game.Click(DropButton.Name);
        game.Run(3);

        Assert.Equal((rockets, 1), (target.Blasts.Count, game.Events("buy_rocket_to_lvl").Count));
        // An earned rocket is fired at once and never shows up as saved stock. The button goes
        // after a refusal as well.
        Assert.Equal(0, SaveLoadSystem.GetInt("Rocket", 0));
        Assert.False(game.Finger.CanClick(DropButton.Name));
    }

    [Theory]
    [InlineData(2, AdOutcome.NotReady, 1, true)]
    [InlineData(1, AdOutcome.NotReady, 1, false)]
    [InlineData(0, AdOutcome.Earned, 1, false)]
    [InlineData(0, AdOutcome.Refused, 0, false)]
    public void The_grenade_button_goes_by_its_own_stock_and_an_earned_advertisement_throws_one(
        int stock, AdOutcome outcome, int thrown, bool buttonStays)
    {
        // The rocket stock is 0 throughout, so a button that looked at it would fail the first two
        // cases, where no advertisement is ready either.
        using var game = new TestGame();
        (MyPlayerSettings.Granade, MyPlayerSettings.Rocket, game.Ads.Outcome) = (stock, 0, outcome);
        game.At(new FiringRange { Drop = Level.Drop.Granade });
        Assert.Same(Art.Grenade, DropLauncherPresenter.Required.AdsRocket.Sprite);

        game.Click(DropButton.Name);
        game.Run(3);

        Assert.Equal((thrown, buttonStays), (Stage.FindAll<Granade>().Count, game.Finger.CanClick(DropButton.Name)));
        // A throw from stock costs one, 2 to 1 or 1 to 0, while one earned with a stock of 0
        // leaves it at 0.
        Assert.Equal(Math.Max(0, stock - 1), SaveLoadSystem.GetInt("Granade", 0));
        Assert.Empty(game.Events("buy_rocket_to_lvl"));
    }

    /// <summary>
    /// The first case has stock but no weapon to drop. The second has a weapon but neither a rocket
    /// nor an advertisement to earn one.
    /// </summary>
    [Theory]
    [InlineData(Level.Drop.None, 5)]
    [InlineData(Level.Drop.Rocket, 0)]
    public void There_is_nothing_to_press_without_a_weapon_or_without_both_stock_and_advertisement(
        Level.Drop drop, int stock)
    {
        using var game = new TestGame();
        (MyPlayerSettings.Rocket, game.Ads.Outcome) = (stock, AdOutcome.NotReady);

        game.At(new FiringRange { Drop = drop });

        Assert.False(game.Finger.CanClick(DropButton.Name));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_mortar_spends_its_stock_by_the_volley_on_the_marked_spot_and_stops_on_release_or_at_the_end(
        bool levelEnds)
    {
        using var game = new TestGame().At(new FiringRange { IssuedGun = Armoury.Mortar.Build });
        // Set after the range has opened, so the mortar has to read its stock later than that.
        StoredSettings.SetInt("Mortar_Double", 2);
        var target = Dummy.Place();
        var marker = Stage.FindFirst<Projection>()!;

        if (levelEnds)
        {
            game.Press();
            game.Run(5);
            // The trigger stays pressed, so the end of the level alone must stop the volleys.
            GameManager.Required.End(win: true);
        }
        else
        {
            game.Fire(seconds: 5);
        }

        game.Run(6);

        // Two double volleys use up the stock of 2, and the third sends a single shell.
        Assert.Equal(2 + 2 + 1, target.Blasts.Count);
        Assert.Equal(0, StoredSettings.GetInt("Mortar_Double"));
        Assert.False(marker.Targeting);
        // The dummy's radius is 2, so the marked spot lies 1 outside its surface.
        Assert.Equal(3, Vector3.Distance(marker.Target, FiringRange.Mark), 0.1);
    }

    [Fact]
    public void A_registered_projectile_is_driven_into_its_target_once_and_leaves_its_trail_behind()
    {
        using var game = new TestGame().At(new FiringRange());
        Dummy.Place(Vector3.Forward * 60);
        var node = new Node("Projectile");
        node.Add(new Body { Falls = false });
        var projectile = Stage.Spawn(node.Add(new ProjectileScript
        {
            ImpactParticle = () => new Node("Burst"),
            ProjectileParticle = () => new Node("Flight").Child("Smoke").Parent!,
            TrailParticles = ["Smoke"],
        }));
        var contacts = 0;
        projectile.Contact += _ => contacts++;

        Stage.Scene.Add(new ProjectileCollections()).AddProjectile(projectile);
        game.Run(1);

        Assert.Equal((1, false), (contacts, node.IsAlive));
        // The dummy's near side is at 60 - 2 = 58, so the burst appears 0.15 in front of it.
        Assert.Equal(57.85f, Stage.Scene.Find("Burst")!.Position.Z, 0.1);
        // The smoke began as a child of the flight effect and is named in TrailParticles, so it
        // must outlive the projectile's node.
        Assert.NotNull(Stage.Scene.Find("Smoke"));
    }
}
