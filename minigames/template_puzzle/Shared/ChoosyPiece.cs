namespace Plinkaroo.Levels;

/// <summary>A piece that passes over some triggers as if they were not there.</summary>
abstract class ChoosyPiece : NormalPuzzlePieceControllerTemplate
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (Sees(other))
            base.OnTriggerEnter(other);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (Sees(other))
            base.OnTriggerStay(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Sees(other))
            base.OnTriggerExit(other);
    }

    protected abstract bool Sees(Collider other);
}
