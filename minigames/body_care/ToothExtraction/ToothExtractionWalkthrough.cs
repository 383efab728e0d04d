namespace Plinkaroo.Levels.ToothExtraction;

sealed class ToothExtractionWalkthrough : Walkthrough<ToothExtractionPage>
{
    protected override void Play()
    {
        // Pull each bad tooth straight out of its gum, the way its crown points.
        foreach (var tooth in All<ToothExtractionDecayController>())
            DragBy(tooth, tooth.Node.Right.XY * 520, speed: 900);
        // Let the last pulled tooth fall clear of the picture before the new ones go in.
        Wait(1.5f);
        // Then bring a new tooth to each empty socket from inside the mouth: up into the top jaw, down into the bottom one.
        for (int socket = 0; socket < 6; socket++)
        {
            var hole = Root["GamObjs/Static/CheckPoint" + (socket + 1)];
            var tooth = All<ToothExtractionHealthyController>()
                .Where(t => t.toothType == ToothExtractionHealthyController.ToothType.idle)
                .OrderBy(t => MathF.Abs(t.Node.Position.x - hole.Position.x)).First();
            float away = socket < 3 ? -1 : 1;
            Press(tooth);
            MoveTo(hole.Position + (0, away * 5.5f, 0), speed: 1400);
            MoveTo(hole.Position + (0, away * 1.2f, 0), speed: 900);
            Release();
            Wait(0.3f);
        }
    }
}
