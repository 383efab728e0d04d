/*
 * Plays the level by pressing each blob in turn and pulling it across the middle to the opposite
 * side, so that its strands stretch until they snap.
 */
namespace Plinkaroo.Levels.ChewinggumInShoes;

sealed class ChewinggumInShoesWalkthrough : Walkthrough<ChewinggumInShoesPage>
{
    protected override void Play()
    {
        foreach (var blob in All<ChewinggumBoneController>().ToArray())
        {
            Press(blob);
            // Towards the far corner, where there is most room.
            MoveBy(new Vector2(-Maths.Sign(Pointer.x) * 520, -Maths.Sign(Pointer.y) * 1000), speed: 900);
            Release();
            Wait(0.3f);
        }
    }
}
