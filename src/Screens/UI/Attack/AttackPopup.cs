/*
 * Runs the torpedo attack screen. Contacts supplies the selected contact, and each TubeItem shows
 * the tube of the same index in Sea.Boat.Torpedos, which holds the real state. Clicks change that
 * state or fire, and Set, run on every Step, reads it back into the widgets. Fill levels and the
 * remaining run come through the boat's events instead, which are joined in OnFirstFrame. Show has
 * to be called at each opening, since it brings back the question to the crew and checks the aims
 * anew.
 */
using static Screens.UI.ViewLayout;

namespace Screens.UI;

/// <summary>The torpedo attack: choose a contact, aim tubes at it, flood them and fire.</summary>
public sealed class AttackPopup : Widget, IStepped
{
    private const float TubeHeight = 94, TubePitch = TubeHeight + 6, SternGap = 12;

    private static readonly Color OutOfReach = new(0.5f, 0.5f, 0.5f);

    private readonly TubeItem[] tubes = new TubeItem[Kelva.TubeCount];
    private readonly FireButton torpedosFireButton;
    private readonly Dialog question;
    /// <summary>
    /// True from the first press of a tube after Show, so the crew is asked once per opening and
    /// not once per tube.
    /// </summary>
    private bool questionFlooded;
    private int questionFloodedIndex;

    public AttackPopup()
    {
        Contacts = Add(new ContactsPopup { SetMarker = true }, ViewLayout.Contacts);
        Contacts.SetUpdate += SetContact;
        Contacts.SetRemove += RemoveContact;
        // A foreach gives each handler its own index. The variable of a for loop would be shared,
        // and all the handlers would see its final value.
        foreach (int index in Enumerable.Range(0, tubes.Length))
        {
            float top = Edge + index * TubePitch + (index == Kelva.SternTube ? SternGap : 0);
            tubes[index] = Add(new TubeItem(index), Place.TopRight(Edge, top, ColumnWidth, TubeHeight));
            tubes[index].Button.Clicked += () => TorpedoButtonClicked(index);
            tubes[index].TdcButton.Clicked += () => TDCButtonClicked(index);
        }
        torpedosFireButton = Add(new FireButton(TorpedosFireButtonClicked), Fire);

        question = Add(new Dialog(720, 290) { Name = "Question", Active = false });
        question.AddMessage("TorpedoFlood", new Caption(TranslateType.CrewInPosition, Styles.Message, "QuestionText"));
        question.AddButton(EnamelButton.Confirm("OkButton", QuestionOkButtonClicked));
    }

    public ContactsPopup Contacts { get; }

    private static TorpedoKelva[] Torpedos => Sea.Boat.Torpedos;

    /// <summary>Makes ready for a new opening, at which the crew is asked again.</summary>
    public void Show()
    {
        questionFlooded = question.Active = false;
        // The contact may have moved while the screen was closed, so aims at it are tested again
        // before they are shown.
        SetContact(Contacts.Contact);
        Set();
    }

    /// <summary>Drains the tubes that are out of order, and shows all as they are.</summary>
    public void Set()
    {
        bool ready = false, aimed = false;
        var contact = Contacts.Contact;
        for (int i = 0; i < tubes.Length; i++)
        {
            if (Sea.Damages.TorpedoShutDown[i] && (Torpedos[i].Flooding || Torpedos[i].Flooded))
                Torpedos[i].ResetFlooded();
            // Without a selected contact, a tube that has a target still counts as able to aim, so
            // that its aim can be cleared.
            tubes[i].Refresh(canAim: contact != null ? CanAttack(contact, i) : Torpedos[i].Target != null);
            ready |= IsReady(Torpedos[i]);
            aimed |= Torpedos[i].Target == contact;
        }
        torpedosFireButton.Interactable = ready;
        bool inReach = contact != null && (contact.CanAttack(front: true) || contact.CanAttack(front: false));
        // With no contact selected, a tube without a target also matches null and sets aimed. That
        // does no harm, because inReach is then false and is tested first.
        Contacts.SetPanelColor(!inReach ? OutOfReach : aimed ? Palette.Alarm : Palette.Ivory);
    }

    public void Step() => Set();

    protected override void OnFirstFrame()
    {
        Sea.Boat.TorpedosLoading += (index, fill) => tubes[index].LoadFill = fill;
        Sea.Boat.TorpedosFlooding += (index, fill) => tubes[index].FloodFill = fill;
        Sea.Boat.TorpedosFlooded += index => tubes[index].FloodFill = 1;
        Sea.Boat.TorpedosTarget += TorpedosTarget;
    }

    private static bool CanAttack(Contact contact, int tube) => contact.CanAttack(front: tube < Kelva.SternTube);

    /// <summary>
    /// Takes no account of damage: Set resets the flooding of tubes that are shut down before it
    /// asks.
    /// </summary>
    private static bool IsReady(TorpedoKelva tube) => tube is { Flooded: true, Target: not null };

    /// <summary>A tube loses its aim at a contact that has left its arc or range.</summary>
    private static void SetContact(Contact? contact)
    {
        // A null contact ends the loop at once. Aims at contacts other than the given one are left
        // alone.
        for (int i = 0; contact != null && i < Torpedos.Length; i++)
        {
            if (Torpedos[i].Type != TorpedoType.None && Torpedos[i].Target == contact && !CanAttack(contact, i))
                Torpedos[i].Target = null;
        }
    }

    private static void RemoveContact(Contact contact)
    {
        foreach (var tube in Torpedos.Where(tube => tube.Target == contact))
            tube.ResetTarget();
    }

    private static void TorpedosFireButtonClicked()
    {
        for (int i = 0; i < Torpedos.Length; i++)
        {
            if (IsReady(Torpedos[i]))
                Sea.Boat.FireTorpedo(i);
        }
    }

    private void TorpedosTarget(int index, float distance)
    {
        tubes[index].SetRun(distance);
        // A distance of zero or less ends the run. Without a target, TubeItem.Refresh also hides
        // the distance readout.
        if (distance <= 0)
            Torpedos[index].ResetTarget();
    }

    /// <summary>
    /// Works as a toggle: the first press aims at the selected contact, the next clears the aim
    /// whatever is selected by then.
    /// </summary>
    private void TDCButtonClicked(int index) => Torpedos[index].Target = Torpedos[index].Target == null ? Contacts.Contact : null;

    /// <summary>
    /// One push does the next thing the tube needs. After the question, a dry tube starts to flood,
    /// a flooded one with a target fires, and flooded mines are laid. A flooded torpedo without a
    /// target does nothing.
    /// </summary>
    private void TorpedoButtonClicked(int index)
    {
        var tube = Torpedos[index];
        if (!questionFlooded)
        {
            (questionFlooded, questionFloodedIndex, question.Active) = (true, index, true);
        }
        else if (IsReady(tube))
        {
            Sea.Boat.FireTorpedo(index);
        }
        else if (!tube.Flooded)
        {
            tube.Flooding = true;
            Sea.Boat.PlaySound(Parameters.Sounds.torpedosFloading);
        }
        else if (tube.Type == TorpedoType.Mines)
        {
            // Emptied first: the last mine may end the mission, which records what is left in the tubes.
            tube.Init(TorpedoType.None, loaded: false);
            Sea.Boat.MineLaid();
        }
    }

    private void QuestionOkButtonClicked()
    {
        question.Active = false;
        // Repeats the press that raised the question. As questionFlooded is still set, it goes on
        // to the action, chosen by the tube's state at this moment.
        TorpedoButtonClicked(questionFloodedIndex);
    }
}
