-- A notice's id as players see it: random, so that nobody can name another's notice. Notices stored before it came keep
-- their serial as their id, as the apps that queued them know it.
ALTER TABLE ludoNotices ADD COLUMN publicId TEXT;
CREATE UNIQUE INDEX ludoNoticesByPublicId ON ludoNotices (publicId);

-- The first-win cash-back is redeemed once for each number, which is looked up at every redemption.
CREATE INDEX ludoRedemptionsByNumber ON ludoRedemptions (number);
