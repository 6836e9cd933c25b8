/*
 * Names the terms of the cloud save screens, from signing in to comparing local and cloud data.
 * Reading a property calls Of with its term, so nothing is cached between reads. The names follow
 * the terms closely, with capitals, underscores and the repeated CloudSave prefix kept, which lets
 * a term be found by searching for the property.
 */
namespace Turretry;

public static partial class ScriptLocalization
{
    /// <summary>
    /// The entries stand in ordinal order, where capitals come before the underscore and the
    /// underscore before small letters: COIN_COUNT precedes CloudSaveHint, and CloudSaveHint
    /// precedes CloudSave_CurrentProvider. The order has no effect at run time and only helps in
    /// finding a name.
    /// </summary>
    public static class CloudSave
    {
        public static string CLOUD_DATA => Of("CloudSave/CLOUD_DATA");
        public static string CLOUD_DES => Of("CloudSave/CLOUD_DES");
        public static string CLOUD_SAVE_AUTO_SWITCH => Of("CloudSave/CLOUD_SAVE_AUTO_SWITCH");
        /// <summary>
        /// Property and term share this spelling. The string is the lookup key, so it can only
        /// change together with the key in the translations, while the property can be renamed
        /// freely along with its callers.
        /// </summary>
        public static string CLOUD_SAVE_CONFLIC => Of("CloudSave/CLOUD_SAVE_CONFLIC");
        public static string CLOUD_SAVE_DOUBLE_CHECK_HINT => Of("CloudSave/CLOUD_SAVE_DOUBLE_CHECK_HINT");
        public static string CLOUD_SAVE_ERROR => Of("CloudSave/CLOUD_SAVE_ERROR");
        public static string CLOUD_SAVE_ERROR_NO_NETWORK => Of("CloudSave/CLOUD_SAVE_ERROR_NO_NETWORK");
        public static string CLOUD_SAVE_FORCE_SYNC => Of("CloudSave/CLOUD_SAVE_FORCE_SYNC");
        public static string CLOUD_SAVE_RUNNING => Of("CloudSave/CLOUD_SAVE_RUNNING");
        public static string CLOUD_SAVE_SIGN_IN => Of("CloudSave/CLOUD_SAVE_SIGN_IN");
        public static string CLOUD_SAVE_TIP_ANDROID => Of("CloudSave/CLOUD_SAVE_TIP_ANDROID");
        public static string CLOUD_SAVE_TIP_IOS => Of("CloudSave/CLOUD_SAVE_TIP_IOS");
        public static string COIN_COUNT => Of("CloudSave/COIN_COUNT");
        /// <summary>
        /// CloudSaveHint is a term of its own as well as the start of the three below it; nothing
        /// here derives one from another.
        /// </summary>
        public static string CloudSaveHint => Of("CloudSave/CloudSaveHint");
        public static string CloudSaveHint_Go => Of("CloudSave/CloudSaveHint_Go");
        public static string CloudSaveHint_Later => Of("CloudSave/CloudSaveHint_Later");
        public static string CloudSaveHint_Never => Of("CloudSave/CloudSaveHint_Never");
        public static string CloudSave_CurrentProvider => Of("CloudSave/CloudSave_CurrentProvider");
        /// <summary>
        /// The term has a space before NotLogin. An identifier cannot hold one, so the property has
        /// an underscore there, and the string must not be adjusted to match it.
        /// </summary>
        public static string CloudSave_Des_NotLogin => Of("CloudSave/CloudSave_Des NotLogin");
        public static string CloudSave_Download => Of("CloudSave/CloudSave_Download");
        public static string CloudSave_DownloadDes => Of("CloudSave/CloudSave_DownloadDes");
        public static string CloudSave_DownloadIntervalDes => Of("CloudSave/CloudSave_DownloadIntervalDes");
        public static string CloudSave_DownloadTitle => Of("CloudSave/CloudSave_DownloadTitle");
        public static string CloudSave_LastDownloadDate => Of("CloudSave/CloudSave_LastDownloadDate");
        public static string CloudSave_LastUploadDate => Of("CloudSave/CloudSave_LastUploadDate");
        public static string CloudSave_Linked => Of("CloudSave/CloudSave_Linked");
        public static string CloudSave_NoLastUploadTime => Of("CloudSave/CloudSave_NoLastUploadTime");
        /// <summary>
        /// This term and the one ending in _Constant are looked up separately, so a new wording has
        /// to be entered for both.
        /// </summary>
        public static string CloudSave_PleaseLoginTip => Of("CloudSave/CloudSave_PleaseLoginTip");
        public static string CloudSave_PleaseLoginTip_Constant => Of("CloudSave/CloudSave_PleaseLoginTip_Constant");
        public static string CloudSave_Provider => Of("CloudSave/CloudSave_Provider");
        public static string CloudSave_Signout => Of("CloudSave/CloudSave_Signout");
        public static string CloudSave_TempNotAvailable => Of("CloudSave/CloudSave_TempNotAvailable");
        public static string CloudSave_Upload => Of("CloudSave/CloudSave_Upload");
        public static string CloudSave_UploadDes => Of("CloudSave/CloudSave_UploadDes");
        public static string CloudSave_UploadTitle => Of("CloudSave/CloudSave_UploadTitle");
        public static string LOCAL_DATA => Of("CloudSave/LOCAL_DATA");
        public static string LOCAL_DES => Of("CloudSave/LOCAL_DES");
        public static string MEDAL_COUNT => Of("CloudSave/MEDAL_COUNT");
        public static string SIGN_IN => Of("CloudSave/SIGN_IN");
        public static string SKIN_COUNT => Of("CloudSave/SKIN_COUNT");
        public static string TICKET_COUNT => Of("CloudSave/TICKET_COUNT");
        /// <summary>
        /// Day, hour, minute and second are four separate terms. The properties return them as Of
        /// gives them and fill in no number, so any value has to be put in by the caller.
        /// </summary>
        public static string TimeFormat_Day => Of("CloudSave/TimeFormat_Day");
        public static string TimeFormat_Hour => Of("CloudSave/TimeFormat_Hour");
        public static string TimeFormat_Minute => Of("CloudSave/TimeFormat_Minute");
        public static string TimeFormat_Second => Of("CloudSave/TimeFormat_Second");
        public static string Title_Save => Of("CloudSave/Title_Save");
        public static string UploadColdDown => Of("CloudSave/UploadColdDown");
        public static string UploadSuccess => Of("CloudSave/UploadSuccess");
    }
}
