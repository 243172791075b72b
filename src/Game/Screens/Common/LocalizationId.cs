/*
 * Names the integer ids of the texts that screens show. The ids form two blocks without gaps:
 * general labels and notices from 10001 to 10046, and the texts for conditions from 11001 to
 * 11014. Each value has to agree with its row in the localisation table, so renumbering here needs
 * the same change there. As constants, the values are compiled into the code that uses them, so
 * another assembly sees a new number only after it is rebuilt.
 */
namespace OddsAndEnds.Screens;

/// <summary>The numbers of the screen texts: rows of the localisation table.</summary>
public static class LocalizationId
{
    public const int SkillNotice = 10001;
    public const int SkillLvUp = 10002;
    public const int FameLevelDown = 10003;
    public const int EmployeeBusy = 10004;
    public const int SwitchCustomer = 10005;
    public const int CustomerInterest = 10006;
    public const int MoneyNotEnough = 10007;
    public const int EffortBuffTagCount = 10008;
    public const int EffortDeBuffTagCount = 10009;
    public const int HaveNoProp = 10010;
    public const int FameLevelUp = 10011;
    public const int Buyer = 10012;
    public const int Seller = 10013;
    public const int Other = 10014;
    public const int WaitCurDealOver = 10015;
    public const int NotOpenNotice = 10016;
    public const int Notice_NameInput = 10017;
    public const int Notice_DeleteSubStorage = 10018;
    public const int Notice_CreateNewStorage = 10019;
    public const int Notice_DeleteMainStorage = 10020;
    public const int Notice_FastSaleProp = 10021;
    public const int Notice_EmployeeInfo = 10022;
    public const int Notice_EmployeePosLock = 10023;
    public const int Notice_EmployeeForbidden = 10024;
    public const int Notice_EmployeeOtherPos = 10025;
    public const int Notice_QuitGame = 10026;
    public const int Notice_CannotOperateWhenOpen = 10027;
    public const int Notice_LanguageChange = 10028;
    public const int Notice_ReturnToMain = 10029;
    public const int FullScreen = 10030;
    public const int WindowScreen = 10031;
    public const int Notice_OrderHaveNoMatch = 10032;
    public const int Notice_SysNotUnlock = 10033;
    public const int Notice_HaveNoOrder = 10034;
    public const int Notice_CanNotSubmitWhenOpen = 10035;
    public const int Notice_CountMax = 10036;
    public const int Notice_Debt = 10037;
    public const int Notice_EmployeeEmpty = 10038;
    public const int Notice_EmployeeFree = 10039;
    public const int Notice_OrderNew = 10040;
    public const int Notice_OrderDeal = 10041;
    public const int SkipTutorial = 10042;
    public const int BorderLessScreen = 10043;
    public const int Notice_HaveNoTalent = 10044;
    public const int Notice_CoverStorage = 10045;
    public const int Notice_SaveFailed = 10046;

    // The order screens count on from PropEqual, OwnTag and Force, so those runs must stay consecutive.
    public const int Condition_PropEqual = 11001;
    /// <summary>
    /// An offset of 1 from PropEqual lands here: 11001 + 1 = 11002.
    /// </summary>
    public const int Condition_PropNotEqual = 11002;
    public const int Condition_OwnTag = 11003;
    /// <summary>
    /// The negated form follows its positive one again: OwnTag is 11003, and 11003 + 1 = 11004.
    /// </summary>
    public const int Condition_NotOwnTag = 11004;
    public const int Condition_TagLevel = 11005;
    public const int Condition_Integrity = 11006;
    public const int Condition_Price = 11007;
    public const int Condition_Equal = 11008;
    public const int Condition_NotEqual = 11009;
    public const int Condition_Less = 11010;
    public const int Condition_Greater = 11011;
    /// <summary>
    /// Counting on from here, an offset of 1 gives Reward, 11013, and 2 gives Negative, 11014. An
    /// id inserted between them would make such a sum pick the wrong text.
    /// </summary>
    public const int Condition_Force = 11012;
    public const int Condition_Reward = 11013;
    public const int Condition_Negative = 11014;
}
