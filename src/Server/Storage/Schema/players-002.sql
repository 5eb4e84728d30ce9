-- A reward's id as its player sees it: random, so that nobody can acknowledge another's reward, and so void it. Rewards
-- stored before it came keep the id that the apps know them by, their serial and time.
ALTER TABLE notifications ADD COLUMN publicId TEXT;
CREATE UNIQUE INDEX notificationsByPublicId ON notifications (publicId);
