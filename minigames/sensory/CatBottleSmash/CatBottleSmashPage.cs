namespace Plinkaroo.Levels.CatBottleSmash;

/// <summary>
/// Swing the cat's paw at the nine glass bottles on the table: each touch clinks a bottle and knocks it; a bottle tipped
/// too far, or knocked hard enough, falls off and shatters on the floor. Won the moment the ninth bottle tips.
/// </summary>
sealed class CatBottleSmashPage : UILevel
{
    public const int Bottles = 9;

    public Collider?[] bottles = new Collider?[Bottles];

    protected override void OnCreate()
    {
        for (int i = 0; i < Bottles; i++)
            bottles[i] = Node.Find($"0{i + 1}")?.GetOrNull<Collider>();
    }

    public void CheckWin()
    {
        Node["sweepCue"].Hide();
        int standing = bottles.Count(bottle => bottle != null && !bottle.Node.Get<CatSmashBottleController>().isok);
        if (standing != 0)
            return;
        Win();
        // The cat draws its paw back to admire the mess.
        Node["pawArm"].Get<SmashCatPawController>().LetGo();
    }
}
