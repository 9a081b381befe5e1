namespace Hexbury.LevelScripts;

/// <summary>Burns the pizza a moment after it is enabled.</summary>
public sealed class ActiveBurnPizza : Component
{
    const float BurningTime = 1;

    public SceneObject FinePizza;
    public SceneObject BurnedPizza;

    public void Burn()
    {
        FinePizza.Hide();
        BurnedPizza.Show();
    }

    protected override void OnEnable() => CallLater(nameof(Burn), BurningTime);
}

/// <summary>Lights a match, then the clothes, and puts its parent away.</summary>
public sealed class FireClothes : Component
{
    const float StrikingTime = 1;
    const float CatchingTime = 2;

    public SceneObject MatchStickFire;
    public SceneObject ClothesFire;

    protected override void OnEnable() => Run(Light());

    IEnumerable<Wait> Light()
    {
        yield return Wait.Seconds(StrikingTime);
        MatchStickFire.Show();
        yield return Wait.Seconds(CatchingTime);
        ClothesFire.Show();
        Owner.Parent?.Hide();
    }
}

/// <summary>Lets a fire die down if the watched object is still shown some time after it first appears.</summary>
public sealed class TempTrukeyFireOff : Component
{
    const float DyingRate = 2;

    public SceneObject ReferOBJ;

    /// <summary>Its first two children are the flames.</summary>
    public SceneObject PrticleObject;

    public float time;
    public float particleValue = 1;

    public bool isCheck { get; private set; }
    public bool isObjectCheck { get; private set; }

    protected override void OnFrame()
    {
        if (ReferOBJ.Shown && !isObjectCheck) Watch();
        if (!isCheck || particleValue <= 0) return;
        particleValue = MathF.Max(0, particleValue - DyingRate * Clock.Delta);
        for (var i = 0; i < 2; i++) PrticleObject.Children[i].Get<Particles>().Size = particleValue;
        Logger.Log("The fire is dying down.");
    }

    void Watch()
    {
        isObjectCheck = true;
        After(time, () => isCheck = ReferOBJ.Shown);
    }
}
