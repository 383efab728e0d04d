namespace Plinkaroo.Levels.GrilledSausage;

sealed class GrilledSausageWalkthrough : Walkthrough<GrilledSausagePage>
{
    protected override void Play()
    {
        // Keep a few sausages grilling; move each browned one to the board, slip a sleeve on it and hand it up to the
        // customer at the counter.
        var tray = Root["tray"];
        var stack = Root["pocketStack"];
        var queue = Root["customers"].Get<GSCustomerController>();
        while (!page.IsWin)
        {
            if (queue.index >= queue.customers.Count && queue.currentCustomer == null)
            {
                // Everyone has been served: wait for the last customer to walk off.
                Wait(0.1f);
                continue;
            }
            var sausages = All<GSObjectController>().Where(s => s.Node.ActiveInTree && !s.isOut && !s.IsBurnt).ToList();
            var wrapped = sausages.FirstOrDefault(s => s.OnBoard && s.ispocketed && s.canClick);
            var bare = sausages.FirstOrDefault(s => s.OnBoard && !s.ispocketed);
            var cooked = sausages.FirstOrDefault(s => s.canClick && !s.OnBoard && !s.ispocketed);
            int grilling = sausages.Count(s => s.Node.Parent == page.GSParentTrans && !s.OnBoard && !s.ispocketed);
            int onBoard = page.ReadyTrans.Count(p => p.isOccupied);
            // Grill no more than the queue still wants, so none is left to burn at the end.
            int wanted = queue.customers.Sum(c => c.wantCount - c.index);
            if (wrapped != null && queue.currentCustomer is { } customer && customer.canGetGoods())
            {
                Press(wrapped);
                MoveTo(customer.Node["main"]);
                Release();
            }
            else if (bare != null)
                // Take the top of the stack, so the glove stays on screen; the sleeve keeps that grip all the way.
                Drag(((Spot)stack).Offset((0, 130)), ((Spot)bare.targetOccupiedPos2.position).Offset((0, 130)));
            else if (cooked != null && onBoard < 2)
                Tap(cooked);
            else if (grilling + onBoard < Math.Min(4, wanted) && page.GSTargetTrans.Any(p => !p.isOccupied))
                Tap(((Spot)tray).Offset((0, 130)));
            else
                Wait(0.1f);
        }
    }
}
