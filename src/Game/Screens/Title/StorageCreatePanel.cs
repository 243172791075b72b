using System.Text;

namespace OddsAndEnds.Screens;

/// <summary>Asks for the owner's name before role creation. Its data is the slot's index. No screen opens it at present.</summary>
public sealed class StorageCreatePanel : BasePanel<UI_StorageCreatePanel>
{
    private const int MaxNameBytes = 20;

    private int _index;

    public override int order => UIOrderDefine.ChildWindow;

    public override void OnAwake()
    {
        view.btn_cancel.OnClick += Hide;
        view.btn_sure.OnClick += Start;
        view.input_name.Validator = (text, _, typed) => Encoding.UTF8.GetByteCount(text + typed) <= MaxNameBytes ? typed : '\0';
    }

    public override void OnEnter()
    {
        UISound.Play(UISound.Window);
        _index = (int)data!;
        view.input_name.Value = "";
    }

    private void Start()
    {
        if (view.input_name.Value.Length == 0)
        {
            Confirm.Tell(LocalizationId.Notice_NameInput);
            return;
        }

        UIManager.Instance.Show<RoleCreatePanel>(new CreateStorageData(_index, view.input_name.Value));
        Hide();
    }
}
