namespace LanternFair.Game;

/// <summary>Stage 4, the haunted house: a ticket buys an ice, and the way through is at the bottom of the cup.</summary>
public sealed class Manager04 : StageController
{
    public required SceneObject st04_map;
    public required SceneObject st04_ticket;
    public required SceneObject[] st04_ice_select;

    /// <summary>The ticket on the counter, then the slot.</summary>
    public required SceneObject[] st04_use_ticket;

    // The layers of each of the five ices.
    public required SceneObject[] st04_ice_cream;
    public required SceneObject[] st04_ice_macron;
    public required SceneObject[] st04_ice_vanila;

    /// <summary>The stamp for any choice, then that for the last one.</summary>
    public required SceneObject[] st04_mark;
    public required AlphaTween sc05_shadow_01;

    /// <summary>0 before the ticket is used, 1 while an ice can be chosen, 2 afterwards.</summary>
    public int ice_get;

    public void GetTicket() => PickUp(st04_ticket, "item_ticket_01", 0);

    public void GetMap() => PickUp(st04_map, "item_map_04", 6);

    public void UseTicket()
    {
        if (!TryUse("item_ticket_01"))
        {
            TextShow("Stage", 2);
            return;
        }
        Sounds.Play("paper");
        StartRoutine(ShowSelect());
    }

    public IEnumerator<Wait> ShowSelect()
    {
        EventMode(true);
        ice_get = 1;
        st04_use_ticket[0].Active = true;
        st04_use_ticket[1].SetPressable(false);
        st04_use_ticket[1].SetDrawn(true);
        st04_ice_select.SetPressable(true);
        yield return Wait.Seconds(1);

        EventMode(false);
        CutTo("St04_Menu");
        TextShow("Stage", 4);
    }

    public void SelectIce(int num) => StartRoutine(SelectIceEvent(num));

    public IEnumerator<Wait> SelectIceEvent(int num)
    {
        EventMode(true);
        Sounds.Play("pen");
        st04_ice_select.SetPressable(false);
        st04_ice_select[num].SetDrawn(true);
        st04_mark[num == 4 ? 1 : 0].Active = true;
        yield return Wait.Seconds(1);

        EventMode(false);
        GetIce(num);
        ice_get = 2;
    }

    public void GetIce(int num)
    {
        st04_ice_select.SetDrawn(false);
        Gain(Ice(num), 2);
    }

    /// <summary>One spoonful. Once begun, the ice has to be finished.</summary>
    public void EatIce(int num)
    {
        Sounds.Play("eat");
        if (st04_ice_macron[num].Active)
        {
            TextClose();
            ShowBars(false);
            st04_ice_macron[num].Active = false;
        }
        else if (st04_ice_cream[num].Active)
            st04_ice_cream[num].Active = false;
        else if (st04_ice_vanila[num].Active)
        {
            st04_ice_vanila[num].Active = false;
            ItemUse(Ice(num));
            EventMode(false);
            GetIceEmpty();
        }
    }

    public void GetIceEmpty() => Gain("item_ice_06", 4);

    public void UseMap() => PlaceMap(4, OpenArea());

    public IEnumerator<Wait> OpenArea() =>
        LiftShadow(sc05_shadow_01, Location.Square, () => screen.sc01_shadow[4].Active = false);

    protected override void Press(string name)
    {
        // csharpier-ignore
        switch (name)
        {
            case "St04_Ticket": GetTicket(); break;
            case "St04_Use_TIcket": UseTicket(); break;
            case "St04_Menu" when ice_get < 2: TextShow("Stage", ice_get == 0 ? 6 : 4); break;
            case "St04_Mark_01" or "St04_Mark_02": TextClose(); break;
            case "St04_Map": GetMap(); break;
            case "Sc01_Up_Maps": UseMap(); break;
        }
    }

    private static string Ice(int choice) => $"item_ice_0{choice + 1}";
}
