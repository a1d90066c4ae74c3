namespace Quillmoor.DataModelDriven;

/// <summary>Lets a control's event or a clip's event set a flag.</summary>
public sealed class DataModelSetter : Behaviour
{
    public void SetBooleanDataModelTrue(BooleanDataModel model) => model.Value = true;

    public void SetBooleanDataModelFalsee(BooleanDataModel model) => model.Value = false;
}
