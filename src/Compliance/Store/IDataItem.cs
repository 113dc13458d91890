namespace LanternFair.Compliance;

/// <summary>An entry of the kit's store.</summary>
public interface IDataItem
{
    string GetKey();

    e_DataType GetDataType();
}
